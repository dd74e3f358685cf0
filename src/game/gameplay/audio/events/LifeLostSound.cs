namespace Korvane.PelorinRush;

/// <summary>Sounds when the dolphin loses a life and swims on; the last life has the sound of death.</summary>
public sealed class LifeLostSound() : EventSound(PlayerHealthComponent.LifeLost)
{
    protected override void Play()
    {
        if (PlayerHealthComponent.Instance.LifesCount > 0)
        {
            base.Play();
        }
    }
}
