namespace Korvane.PelorinRush;

/// <summary>Plays the pelican's call and wing beats at the cues of its animation.</summary>
public sealed class PelikanAnimationEvents : Component
{
    [SceneField]
    internal AudioSource _growlSound = null!;

    [SceneField]
    internal SoundPlayer _wingSound = null!;

    public void GrowlSound() => _growlSound.Play();

    public void WingSound() => _wingSound.Play(oneShot: true, avoidRepeats: true);
}
