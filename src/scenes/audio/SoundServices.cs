/*
 * Builds one entity tree for sounds that outlive a single object: the managers sit on the root,
 * and each sound gets a child with its source. AddSource and AddPlayer name that child after the
 * component that listens on it.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The sound services: the music, the ambience, and the sounds that belong to no object of a scene.</summary>
public static class SoundServices
{
    public static Entity Create()
    {
        var root = new Entity("Sound");
        root.Add(new SoundManager { _masterMixer = GameMixer.Mixer });
        root.Add<VibrationManager>();

        AddMusic(root);
        root.AddChild("Above water").Add(Sounds.Source(Sfx.AmbienceAbove, playOnEnable: true));
        root.AddChild("Under water").Add(Sounds.Source(Sfx.AmbienceUnder, playOnEnable: true));
        root.AddChild("Payment").Add(Sounds.Source(Sfx.Purchase));
        root.AddPlayer<UISound>(Sfx.Click);
        // Overrides the cue's level, so the shimmer is silent until its volume is raised.
        root.AddSource<ShiningSFX>(Sfx.Shimmer).Require<AudioSource>().Volume = 0;

        // AddSource returns the new child, so the cheer hangs below the spinning sound and not
        // below the root.
        root.AddSource<WheelOfFortuneSpinningSound>(Sfx.WheelSpin).AddChild("Cheer").Add(Sounds.Source(Sfx.WheelCheer));
        root.AddPlayer<WheelOfFortuneTickSound>(Sfx.WheelTick);
        root.AddPlayer<WheelOfFortuneAwardSound>(Sfx.WheelWin);
        return root;
    }

    private static void AddMusic(Entity root)
    {
        var menu = root.AddChild("Menu");
        menu.Add(Sounds.Source(Music.Menu, playOnEnable: true));
        menu.Add(new RewindAudio { _type = AudioType.Menu });

        var run = root.AddChild("Ingame");
        // Unlike the menu's music, this does not play on enable and waits to be started.
        run.Add(Sounds.Source(Music.Run));
        run.Add(new RewindAudio { _type = AudioType.Ingame });

        root.AddChild("Goldrush").Add(Sounds.Source(Music.GoldRush));
    }
}
