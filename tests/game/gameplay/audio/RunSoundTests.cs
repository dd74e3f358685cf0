/*
 * Checks which sounds a run makes, and when, by raising game events or playing on and then looking
 * at the audio sources. SourceOf finds the source beside a sound component, and CountPlays counts
 * how many of a number of events start it. GameDriver.Launch begins in the menu, where some sounds
 * must keep quiet, while Runs.Launch begins in a run.
 */
namespace Korvane.Tests.Gameplay;

public class RunSoundTests
{
    [Fact]
    public void A_real_run_is_heard_with_its_effects_and_never_clips() => Isolated.Run(() =>
    {
        using var game = Runs.Launch();
        var recorder = AudioRecorder.Begin();
        var heard = new HashSet<string>();

        // The smash needs an obstacle to hit, so the run goes on until one has been placed.
        game.RunUntil(() => ObjectManager.Instance.obstacleList.Count > 0);
        DashManager.Instance.UseDash();
        ObjectManager.Instance.obstacleList[0].Dashed(withSound: true);

        game.Play(new Bot(), () =>
        {
            var playing = World.FindAll<AudioSource>().Where(source => source.IsPlaying);
            // The end condition doubles as the collector: it notes the playing clips whenever it
            // is asked whether 300 has been reached.
            heard.UnionWith(playing.Select(source => source.LastPlayed!.Name));
            return PlayerScoreComponent.Instance.Distance >= 300;
        });

        // The lower bound shows that something was recorded, and the upper one leaves room below
        // full scale, which is 1.
        Assert.InRange(recorder.Take().Peak, 0.3f, 0.9f);
        Assert.All(
            ["music/run", "ambience-under", "stroke", "jump-out", "splash", "dash", "smash", "coin-1", "coin-7"],
            sound => Assert.Contains(heard, name => name.Contains(sound)));
    });

    [Fact]
    public void A_press_makes_a_stroke_only_while_the_player_steers_in_the_water() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        var stroke = SourceOf<AccelerationSound>();
        bool Sounds(BetterEvent hub) => CountPlays(stroke, hub, 1) == 1;
        // In the menu the dolphin swims by itself, so a press must be silent while the stroke of
        // its animation is heard.
        game.RunUntil(() => PlayerMovementComponent.Instance.isSwimming);
        Assert.False(Sounds(GameplayInput.InputLeftStarted));
        Assert.True(Sounds(DolphinAnimationEvents.AccelerationSoundAnimationEvent));

        game.StartRun();
        Assert.True(Sounds(GameplayInput.InputLeftStarted));

        stroke.Require<AccelerationSound>().Enabled = false;
        Assert.False(Sounds(GameplayInput.InputLeftStarted));
        stroke.Require<AccelerationSound>().Enabled = true;

        // A head start takes the steering away from the player, so a press makes no stroke.
        DashManager.Instance.UseHeadStart();
        Assert.False(Sounds(GameplayInput.InputLeftStarted));
    });

    [Fact]
    public void The_dolphin_answers_half_of_its_cues_in_a_run_and_none_in_the_menu() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        var voice = SourceOf<GrowlSound>();
        Assert.Equal(0, CountPlays(voice, DolphinAnimationEvents.DolphinSoundAnimationEvent, 50));

        game.StartRun();

        // With a chance of one half, 400 cues give 200 sounds on average with a standard deviation
        // of 10. The bounds lie four deviations away, so chance alone hardly ever fails the test.
        Assert.InRange(CountPlays(voice, DolphinAnimationEvents.DolphinSoundAnimationEvent, 400), 160, 240);
    });

    [Fact]
    public void A_dash_sounds_one_way_in_the_air_and_another_under_water() => Isolated.Run(() =>
    {
        using var game = Runs.Launch();
        var dash = SourceOf<DashSound>();
        var clips = Sfx.Dash.LoadClips();

        DashManager.DashStarted.Invoke();
        Assert.Same(clips[1], dash.LastPlayed);

        // A height above 0 is out of the water, and the bot plays until the dolphin jumps that
        // high.
        game.Play(new Bot(), () => PlayerMovementComponent.Instance.positionCached.Y > 0);
        DashManager.DashStarted.Invoke();
        Assert.Same(clips[0], dash.LastPlayed);
    });

    [Fact]
    public void A_head_start_fades_when_it_or_its_run_ends_and_the_next_is_at_full_volume() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        var loop = SourceOf<HeadStartSound>();
        // Read before the first head start, as the full volume that the second one must have again
        // after the first has faded.
        float volume = loop.Volume;
        Action[] endings =
            [GameMaster.Instance.GameOver, () => game.RunUntil(() => !DashManager.Instance.HeadStartInputLock)];

        foreach (var end in endings)
        {
            game.StartRun(BoosterType.BoosterHeadStart);
            game.RunUntil(() => loop.IsPlaying);
            Assert.Equal(volume, loop.Volume);

            end();
            // Waiting for half the volume before the end tells a fade from a sudden stop.
            game.RunUntil(() => loop.Volume < volume / 2, seconds: 3);
            game.RunUntil(() => !loop.IsPlaying, seconds: 1);
        }
    });

    [Fact]
    public void A_lost_life_and_a_shark_attack_are_seen_but_not_heard() => Isolated.Run(() =>
    {
        using var game = Runs.Launch();
        var health = PlayerHealthComponent.Instance;
        (ParticleSystem Sign, Action Happen)[] moments =
        [
            (health._lifeLostParticles, () =>
            {
                health.SetLifesCount(1);
                health.LooseLife();
            }),
            (World.Find<SharknadoIndicator>()!.Require<ParticleSystem>(), SharknadoSpawner.SharkAttackStarted.Invoke),
        ];

        foreach (var (sign, happen) in moments)
        {
            // Only sources that are silent beforehand are watched, so music that is already
            // playing does not count.
            AudioSource[] silent = [.. World.FindAll<AudioSource>().Where(source => !source.IsPlaying)];
            happen();
            Assert.True(sign.IsPlaying);
            Assert.DoesNotContain(silent, source => source.IsPlaying);
        }
    });

    private static AudioSource SourceOf<T>()
        where T : Component => World.Find<T>()!.Require<AudioSource>();

    /// <summary>
    /// The source is stopped before each event, so that an earlier sound is not counted again. The
    /// sound has to start during Invoke itself, as no step is run before the check.
    /// </summary>
    private static int CountPlays(AudioSource source, BetterEvent hub, int times) =>
        Enumerable.Range(0, times).Count(_ =>
        {
            source.Stop();
            hub.Invoke();
            return source.IsPlaying;
        });
}
