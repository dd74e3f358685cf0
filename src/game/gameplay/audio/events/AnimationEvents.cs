namespace Korvane.PelorinRush;

/// <summary>Plays a creature's sound at a cue of its animation.</summary>
public sealed class AnimationEvents : Component
{
    [SceneField]
    internal AudioSource _audioSource = null!;

    public void SyncSound() => _audioSource.Play();
}
