namespace Korvane.PelorinRush;

/// <summary>The names under which the game's mixer exposes its parameters. Volumes are in decibels.</summary>
public static class MixerControls
{
    public const string MusicVolume = "MusicVolume";
    public const string SfxVolume = "SfxVolume";
    public const string MenuMusicVolume = "MenuMusicVolume";
    public const string IngameMusicVolume = "IngameMusicVolume";
    public const string VolumeAboveWater = "VolumeAboveWater";
    public const string VolumeUnderWater = "VolumeUnderWater";
    public const string CutoffFrequency = "CutoffFrequency";
    public const string Resonance = "Resonance";

    /// <summary>Follows the effects switch but not the pause, whose own buttons must still click.</summary>
    public const string ClickVolume = "ClickVolume";
}
