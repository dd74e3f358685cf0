namespace Korvane.PelorinRush;

/// <summary>The toggle that turns the sound effects off.</summary>
public sealed class SfxToggle : MuteToggle
{
    protected override bool Switch
    {
        get => SoundManager.Instance.SfxIsEnabled;
        set => SoundManager.Instance.SfxIsEnabled = value;
    }
}
