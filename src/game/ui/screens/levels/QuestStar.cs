/*
 * Hides the lit picture at creation, then shows it either at once through SetAsActive or through a
 * sequence that calls Light 0.2 seconds in.
 */
namespace Korvane.PelorinRush;

/// <summary>One star of a <see cref="LevelPanel"/>.</summary>
public sealed class QuestStar : Component
{
    internal const float LightDelay = 0.2f;

    [SceneField] internal Entity _starActive = null!;
    [SceneField] internal ParticleSystem _particle = null!;

    public void SetAsActive(bool active) => _starActive.SetActive(active);

    public void ResetImage() => _starActive.Require<Image>().Alpha = 1;

    public Sequence SetAsActiveTween(AudioSource? sfx) => new Sequence().InsertCallback(LightDelay, () => Light(sfx));

    internal void Light(AudioSource? sfx)
    {
        ResetImage();
        _particle.Play();
        // A null sound only leaves the star silent; it still lights.
        sfx?.Play();
        SetAsActive(true);
    }

    protected override void OnCreate() => SetAsActive(false);
}
