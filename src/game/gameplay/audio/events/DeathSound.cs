namespace Korvane.PelorinRush;

/// <summary>Plays its object's source when the dolphin dies.</summary>
public sealed class DeathSound() : EventSound(PlayerHealthComponent.Died)
{
    protected override void Play() => Require<AudioSource>().Play();
}
