namespace Korvane.PelorinRush;

/// <summary>The toggle that turns the music off.</summary>
public sealed class MusicToggle : MuteToggle
{
    protected override bool Switch
    {
        get => SoundManager.Instance.MusicIsEnabled;
        set => SoundManager.Instance.MusicIsEnabled = value;
    }
}
