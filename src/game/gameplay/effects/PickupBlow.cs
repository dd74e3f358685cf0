/*
 * Enabling shows the bubble and restarts the shared flip-book, whose end reaches every PickupBlow
 * through Finish. It listens from creation to destruction, so a bubble is also hidden if its
 * pickup was disabled meanwhile.
 */
namespace Korvane.PelorinRush;

/// <summary>A pickup's bubble: bursts when it is shown, then leaves small bubbles behind.</summary>
public sealed class PickupBlow : Component
{
    [SceneField] internal Entity _animationObject = null!;
    [SceneField] internal ParticleSystem _particleSystem = null!;

    private bool _isPlaying;

    protected override void OnCreate() => FishBubbleBlowAnimation.AnimationFinished.Add(Finish);

    protected override void OnDestroy() => FishBubbleBlowAnimation.AnimationFinished.Remove(Finish);

    protected override void OnEnable()
    {
        _isPlaying = true;
        _animationObject.SetActive(true);
        FishBubbleBlowAnimation.Instance.PlayAnimation();
    }

    private void Finish()
    {
        // Keeps a pickup whose bubble burst earlier from playing again when another's ends.
        if (_isPlaying && IsActiveAndEnabled)
        {
            _particleSystem.Play();
        }

        _isPlaying = false;
        _animationObject.SetActive(false);
    }
}
