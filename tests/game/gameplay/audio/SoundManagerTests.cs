/*
 * Raises the game's static hubs and calls SoundManager, then judges the outcome by mixer
 * parameters, source state or recorded samples. SoundRig supplies the services: its constructor
 * runs 0.3 s of start-up, Enter announces a state and runs 0.4 s more, and Read rounds to one
 * decimal, so exact equality works. Hubs, mixer and SoundManager.Instance are static, so each test
 * does its work inside Isolated.Run and builds its rig before raising anything.
 */
using Korvane.Tests.Engine;
using static Korvane.PelorinRush.eGameState;
using static Korvane.Tests.Gameplay.SoundRig;

namespace Korvane.Tests.Gameplay;

public class SoundManagerTests
{
    /// <summary>
    /// The order must match the expected values in the sea test: above, under, cutoff, resonance.
    /// </summary>
    private static readonly string[] Water = ["VolumeAboveWater", "VolumeUnderWater", "CutoffFrequency", "Resonance"];

    [Fact]
    public void The_music_crosses_over_for_a_run_and_back_for_the_menu_only() => Isolated.Run(() =>
    {
        using var rig = new SoundRig();
        (eGameState State, double[] Levels)[] steps =
        [
            (eGameState_BoosterScreen, [0, -80]),
            (eGameState_Gameplay, [-80, 0]),
            (eGameState_Continue, [-80, 0]),
            (eGameState_Menu, [0, -80]),
        ];

        // The order counts: Continue must leave the run's mix alone, and only the menu after it
        // brings the menu music back.
        foreach (var (state, levels) in steps)
        {
            rig.Enter(state);
            Assert.Equal(levels, Read("MenuMusicVolume", "IngameMusicVolume"));
        }
    });

    /// <summary>
    /// Height 0 is the midpoint of the blend: the volumes are halfway between -80 and 0, the cutoff
    /// is (1028 + 22000) / 2 = 11514 and the resonance (2.6 + 1) / 2 = 1.8. At 0.5 the blend has
    /// already reached its upper end. In the menu both volumes stay at -80 while the filter still
    /// follows the depth.
    /// </summary>
    [Theory]
    [InlineData(true, -3, -80, 0, 1028, 2.6)]
    [InlineData(true, 0, -40, -40, 11514, 1.8)]
    [InlineData(true, 0.5f, 0, -80, 22000, 1)]
    [InlineData(false, -3, -80, -80, 1028, 2.6)]
    [InlineData(false, 3, -80, -80, 22000, 1)]
    public void The_sea_follows_the_depth_but_is_silent_in_the_menu(
        bool inRun, float height, double above, double under, double cutoff, double resonance) => Isolated.Run(() =>
    {
        using var rig = new SoundRig();
        rig.Enter(inRun ? eGameState_Gameplay : eGameState_Menu);

        // No time runs before the read, so the mixer must follow a change of position at once.
        SwimAt(height);

        Assert.Equal([above, under, cutoff, resonance], Read(Water));
    });

    [Fact]
    public void The_same_bars_of_a_run_sound_clearly_duller_under_water() => Isolated.Run(() =>
    {
        using var rig = new SoundRig();
        rig.Enter(eGameState_Gameplay);
        var recorder = AudioRecorder.Begin();
        Recording ListenAt(float height)
        {
            // Rewinding makes both takes cover the same two seconds of music, so only the depth
            // can change the brightness.
            RewindAudio.Rewind(AudioType.Ingame);
            SwimAt(height);
            return recorder.Listen(rig, 2);
        }

        Assert.InRange(ListenAt(-3).Brightness / ListenAt(3).Brightness, 0.2f, 0.65f);
    });

    [Fact]
    public void The_later_of_two_fades_wins() => Isolated.Run(() =>
    {
        using var rig = new SoundRig();

        SoundManager.Instance.FadeOutMusic(1);
        rig.Run(0.3f);
        // Starts 0.3 s into a fade-out of 1 s. The run that follows lasts past the end of both, so
        // a fade-out still at work would leave the music down.
        SoundManager.Instance.FadeInMusic(0.2f);
        rig.Run(1);

        Assert.Equal([0], Read("MusicVolume"));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_an_ad_a_spin_or_a_pause_only_what_is_switched_on_comes_back(bool isOn) => Isolated.Run(() =>
    {
        using var rig = new SoundRig();
        SoundManager.Instance.MusicIsEnabled = SoundManager.Instance.SfxIsEnabled = isOn;
        // With game time stopped, nothing that mutes or restores the sound may wait for scaled
        // time.
        Time.Scale = 0;
        (Action Begin, Action End, string Fader)[] interruptions =
        [
            (AdController.AdvertisementAppeared.Invoke, AdController.AdvertisementClosed.Invoke, "MusicVolume"),
            (WheelOfFortune.SpinStarted.Invoke, WheelOfFortune.SpinEnded.Invoke, "MusicVolume"),
            (() => SoundManager.Instance.PauseSFX(true), () => SoundManager.Instance.PauseSFX(false), "SfxVolume"),
        ];

        foreach (var (begin, end, fader) in interruptions)
        {
            begin();
            rig.Run(0.4f);
            // Only the interrupted fader drops; clicks stay audible as long as effects are
            // switched on.
            Assert.Equal([-80, isOn ? 0 : -80], Read(fader, "ClickVolume"));
            end();
            rig.Run(0.4f);
            Assert.Equal([isOn ? 0 : -80], Read(fader));
        }
    });

    [Fact]
    public void The_gold_rush_has_its_own_music_until_a_second_after_its_end() => Isolated.Run(() =>
    {
        using var rig = new SoundRig();
        (bool Run, bool GoldRush) Playing() => (rig["Ingame"].IsPlaying, rig["Goldrush"].IsPlaying);
        rig.Enter(eGameState_Gameplay);

        GoldRushManager.GoldRushWillStart.Invoke();
        Assert.Equal((false, false), Playing());

        GoldRushManager.GoldRushStarted.Invoke();
        GoldRushManager.GoldRushEnded.Invoke();
        // The rush music must still play 0.9 s after the end and have given way at 1.1 s.
        rig.Run(0.9f);
        Assert.Equal((false, true), Playing());

        rig.Run(0.2f);
        Assert.Equal((true, false), Playing());
    });

    [Fact]
    public void Music_goes_back_to_its_start_only_when_its_own_type_is_rewound() => Isolated.Run(() =>
    {
        using var rig = new SoundRig();
        rig.Enter(eGameState_Gameplay);
        rig.Enter(eGameState_Continue);
        rig.Enter(eGameState_Gameplay);

        RewindAudio.Rewind(AudioType.Menu);

        Assert.Equal((0, true), (rig["Menu"].Position, rig["Menu"].IsPlaying));
        // Three calls of Enter at 0.4 s each make 1.2 s, so the run's music also played on through
        // Continue.
        Assert.Equal(1.2f, rig["Ingame"].Position, 0.02f);
    });

    [Fact]
    public void What_the_toggles_turn_off_stays_off_from_the_first_sample_of_the_next_launch()
    {
        // Both launches share this folder; it alone carries the settings from the first to the
        // second.
        using var folder = new TempFolder();
        string data = folder.Path;
        static Toggle[] Toggles(SoundRig rig) =>
            [.. new MuteToggle[] { new MusicToggle(), new SfxToggle(), new VibrationToggle() }
                .Select(mute => rig.Add(new Toggle(), mute))];

        Isolated.Run(() =>
        {
            using var rig = new SoundRig(data);
            Array.ForEach(Toggles(rig), toggle => toggle.IsOn ^= true);
            PersistentStorage.Save();
        });

        Isolated.Run(() =>
        {
            // Recording begins before the rig exists, so the start-up inside its constructor is
            // heard too.
            var recorder = AudioRecorder.Begin();
            using var rig = new SoundRig(data);
            CurrencyManager.PurchaseMade.Invoke();
            rig.Run(0.2f);

            Assert.Equal(0, recorder.Take().Peak);
            // These toggles are new, so their state can only come from what was saved; on means
            // muted here.
            Assert.All(Toggles(rig), toggle => Assert.True(toggle.IsOn));
        });
    }
}
