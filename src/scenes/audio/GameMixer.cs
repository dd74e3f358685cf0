using static Korvane.PelorinRush.MixerControls;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The game's mixer and the groups that sounds feed.</summary>
public static class GameMixer
{
    // Under water the run's music only loses its shine: the sea's own filter would swallow the tune.
    private const float MusicCutoffScale = 2.8f;
    private const float FlatResonance = 0.7f;

    static GameMixer()
    {
        var cutoff = Mixer.Expose(CutoffFrequency, 22000);

        var music = AddFader(Mixer.Master, MusicVolume);
        MenuMusic = AddFader(music, MenuMusicVolume);
        GoldRushMusic = AddFader(music, IngameMusicVolume);
        RunMusic = GoldRushMusic.AddGroup(filter: new LowPass(cutoff, FlatResonance, MusicCutoffScale));

        Clicks = AddFader(Mixer.Master, ClickVolume);
        Cues = AddFader(Mixer.Master, SfxVolume);
        Shimmer = Cues.AddGroup(decibels: -11);
        Sea = Cues.AddGroup(filter: new LowPass(cutoff, Mixer.Expose(Resonance, 1)));
        Spray = Sea.AddGroup(decibels: -9);
        AboveWater = AddFader(Sea, VolumeAboveWater);
        UnderWater = AddFader(Sea, VolumeUnderWater);
    }

    public static AudioMixer Mixer { get; } = new();

    public static MixerGroup MenuMusic { get; }

    public static MixerGroup RunMusic { get; }

    public static MixerGroup GoldRushMusic { get; }

    /// <summary>Effects that are heard in the pause too.</summary>
    public static MixerGroup Clicks { get; }

    /// <summary>Effects that tell the player something, and so stay clear under water.</summary>
    public static MixerGroup Cues { get; }

    /// <summary>Sets the level of the rewards' shimmer, whose source is faded to full volume.</summary>
    public static MixerGroup Shimmer { get; }

    /// <summary>Sounds of the world, muffled while the dolphin is under water.</summary>
    public static MixerGroup Sea { get; }

    /// <summary>Sets the level of the surface's spray, whose source follows the dolphin's height.</summary>
    public static MixerGroup Spray { get; }

    public static MixerGroup AboveWater { get; }

    public static MixerGroup UnderWater { get; }

    /// <summary>Faders start closed, so that a player who has muted the game hears nothing as it starts.</summary>
    private static MixerGroup AddFader(MixerGroup parent, string name) =>
        parent.AddGroup(Mixer.Expose(name, AudioMixer.Silence));
}
