/*
 * Ties each looping track to a mixer group and a level, which Sounds.Source turns into a volume.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The game's three pieces of music.</summary>
public static class Music
{
    public static readonly SoundCue Menu = new("music/menu", GameMixer.MenuMusic, -1) { Loop = true };
    /// <summary>
    /// This group is a filtered child of the gold rush's, so one fader moves both tracks.
    /// </summary>
    public static readonly SoundCue Run = new("music/run", GameMixer.RunMusic, -2) { Loop = true };
    public static readonly SoundCue GoldRush = new("music/gold-rush", GameMixer.GoldRushMusic, -2) { Loop = true };
}
