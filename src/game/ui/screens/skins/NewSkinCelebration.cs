namespace Korvane.PelorinRush;

/// <summary>Plays the sparks and the sound beside it when a skin is gained while they are on show.</summary>
public sealed class NewSkinCelebration : Component
{
    protected override void OnCreate() => SkinManager.NewSkinGained.Add(() =>
    {
        if (IsActiveAndEnabled)
        {
            Require<ParticleSystem>().Play();
            Require<AudioSource>().Play();
        }
    });
}
