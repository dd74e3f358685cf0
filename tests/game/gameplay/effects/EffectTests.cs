/*
 * Drives real runs and single effect entities and checks which particles, sounds and pooled bursts
 * are active at a given moment. The systems are found anew through Of, and Emitting turns their
 * state into one string that can be compared at each stage of a run. Tests of a single effect copy
 * its template instead and count steps, while the quality test plays the same run twice and
 * compares the two.
 */
namespace Korvane.Tests.Gameplay;

public sealed class EffectTests
{
    [Fact]
    public void Each_effect_shows_when_its_moment_comes_and_none_outlasts_the_run() => Isolated.Run(() =>
    {
        using GameDriver game = Runs.Launch();
        game.Run(1.5f);
        Assert.Equal("Trail Bubbles", Emitting());

        game.Press(Key.Space, seconds: 0.35f);
        // Just above the surface the spray still runs; by a height of 2 it must have stopped, with
        // the drops going on.
        game.RunUntil(() => Height() > 0.5f);
        Assert.Equal("Trail Drops Spray", Emitting());
        game.RunUntil(() => Height() > 2);
        Assert.Equal("Trail Drops", Emitting());
        Assert.True(Of<WaterDropsParticles>().SourceSkin.Exists());

        game.RunUntil(() => Height() < -2);
        game.Press(Key.Right);
        Assert.Equal("Trail Bubbles Dash", Emitting());

        game.Run(1);
        GoldRushManager.Instance.StartGoldRush();
        game.Run(1);
        Assert.Equal("Trail Bubbles Gold", Emitting());

        PlayerHealthComponent.Instance.Die();
        game.Step();
        Assert.NotEmpty(Of<DolphinBlowUp>().Particles.ToArray());
        GameMaster.Instance.GameOver();
        // Read without a step in between, so the end of the run must stop the emitters at once.
        Assert.Equal("", Emitting());

        game.Run(1);
        game.StartRun();
        game.Run(1);
        // Emitting alone is not enough: the trail must also be visible again in the next run.
        Assert.Contains(Of<TrailParticles>().Particles.ToArray(), particle => particle.Color.A > 0);

        static float Height() => PlayerMovementComponent.Instance.positionCached.Y;

        // Names come out in the order of this array, not in the order the effects began, and the
        // expected strings rely on that.
        static string Emitting() => string.Join(' ', new (string Name, ParticleSystem System)[]
        {
            ("Trail", Of<TrailParticles>()), ("Bubbles", Of<BubbleParticles>()), ("Drops", Of<WaterDropsParticles>()),
            ("Spray", Of<WaterSplashes>()), ("Dash", Of<DashParticles>()), ("Gold", Of<GoldRushParticles>()),
        }.Where(effect => effect.System.IsEmitting).Select(effect => effect.Name));
    });

    [Fact]
    public void A_burst_is_always_scaled_from_its_first_counts() => Isolated.Run(() =>
    {
        var template = new Entity("Splash");
        template.Add<ParticleScalledBurst>();
        template.AddChild("Drops").Add(new ParticleSystem { Bursts = [new Burst(10, 20)] });
        ParticleScalledBurst splash = template.Copy().Require<ParticleScalledBurst>();

        splash.ScaleBurst(1.5f);
        // Scaled from the first counts, 10 and 20 give 2.5 and 5, and the 2.5 is cut to 2. Scaling
        // the already scaled 15 and 30 would give 3.75 and 7.5.
        splash.ScaleBurst(0.25f);

        Assert.Equal([new Burst(2, 5)], splash.GetInChildren<ParticleSystem>()!.Bursts);
    });

    [Fact]
    public void A_second_pickup_restarts_the_bubble_and_both_burst_when_it_ends() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        var place = new Vector3(0, -5, 0);
        PickupBlow first = Effects.CoinPickup.Copy(place, Quaternion.Identity).Require<PickupBlow>();
        game.Step(8);
        PickupBlow second = Effects.CoinPickup.Copy(place, Quaternion.Identity).Require<PickupBlow>();

        // The first bubble is now 16 steps old and the second 8. Six steps later, at 14, the
        // second has burst, so the first can only have lasted this long because the second
        // restarted it.
        game.Step(8);
        Assert.All([first, second], pickup => Assert.Equal((true, false), StateOf(pickup)));
        game.Step(6);
        Assert.All([first, second], pickup => Assert.Equal((false, true), StateOf(pickup)));

        static (bool ShowsBubble, bool HasBurst) StateOf(PickupBlow pickup) =>
            (pickup._animationObject.ActiveSelf, pickup._particleSystem.IsPlaying);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_spray_falls_silent_when_a_run_stops_at_the_surface(bool dies) => Isolated.Run(() =>
    {
        using var game = Runs.Launch();
        var hiss = World.Find<WaterSplashes>()!.Require<AudioSource>();
        game.Press(Key.Space, seconds: 0.35f);
        // Waits until the spray is clearly heard, so the silence checked later is a real change.
        game.RunUntil(() => hiss.Volume > 0.5f);

        (dies ? PlayerHealthComponent.Instance.Die : (Action)GameMaster.Instance.GameOver)();
        game.Run(1);

        Assert.Equal((0, false), (hiss.Volume, Of<WaterSplashes>().IsEmitting));
    });

    [Theory]
    [InlineData("Crab", "Smash")]
    [InlineData("Crab", "Smash effects/smash-below")]
    [InlineData("Fuel", "Coin pickup glow")]
    [InlineData("RushFuel", "glow")]
    [InlineData("GoldRush1", "Shard pickup")]
    public void A_smash_or_a_pickup_leaves_its_burst_and_nothing_more(string name, string left) => Isolated.Run(() =>
    {
        using var game = EmptySea.Launch();
        var placed = EmptySea.Put(name, 20);
        var before = OutOfPools();

        if (placed is Pickup pickup)
        {
            pickup.Collect();
        }
        else
        {
            // Only the expected text with a space, the one with two pools, asks for the sound.
            placed.Dashed(withSound: left.Contains(' '));
        }

        var after = OutOfPools();
        // A pool missing before counts as 0, so a template used for the first time shows up too.
        // Ordinal order puts capitals first, hence "Smash" before "effects/smash-below".
        var shown = after.Where(pool => pool.Value > before.GetValueOrDefault(pool.Key)).Select(pool => pool.Key.Name);
        Assert.Equal(left, string.Join(' ', shown.Order(StringComparer.Ordinal)));

        // The most a pool has held, less what waits in it now, is the number in use.
        static Dictionary<Entity, int> OutOfPools() => ObjectPoolManager.Instance.Pools
            .ToDictionary(pool => pool.Template, pool => pool.HighWaterMark - pool.Count);
    });

    [Fact]
    public void A_reused_pickup_effect_listens_only_once() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        var effect = Effects.CoinPickup.Copy(Vector3.Zero, Quaternion.Identity);
        game.Step();
        // Starts the components again as a reuse would; a second subscription made here would
        // outlive the effect.
        effect.RestartComponents();
        game.Step();

        // The witness is no part of the effect, so destroying the effect leaves it active. Only a
        // listener left behind could hide it.
        var bubble = effect.Require<PickupBlow>()._animationObject = new Entity("Witness");
        effect.Destroy();
        game.Run(1);

        // Its one listener went with it, so nothing hides the bubble.
        Assert.True(bubble.ActiveSelf);
    });

    [Fact]
    public void Quality_changes_what_is_drawn_but_not_the_run()
    {
        (int Things, string Run) low = PlayAt(QualityManager.QualityLevel.LOW);
        (int Things, string Run) high = PlayAt(QualityManager.QualityLevel.HIGH);

        Assert.Equal(high.Run, low.Run);
        Assert.True(low.Things < high.Things);

        static (int, string) PlayAt(QualityManager.QualityLevel level) => Isolated.Run(() =>
        {
            using var game = GameDriver.Launch();
            QualityManager.ForceLevel(level);
            int things = World.FindAll<MeshRenderer>().Count;
            game.StartRun();
            // Enough lives that hits do not end the run before 600.
            PlayerHealthComponent.Instance.SetLifesCount(1000);
            game.PlayTo(600, new Bot { LovesDashing = true });
            IEnumerable<Vector3> places = World.FindAll<SceneObject>().Select(thing => thing.Transform.Position);
            // The next random value gives away any extra draw, and the positions any object placed
            // differently, even where frames and coins agree.
            return (things, $"{Time.FrameCount} {Coins} {RandomStream.Play.Value} {string.Join(' ', places)}");
        });
    }

    /// <summary>
    /// Both lookups must succeed, so it is called only once the game has created the effect.
    /// </summary>
    private static ParticleSystem Of<T>()
        where T : Component => World.Find<T>()!.GetInChildren<ParticleSystem>()!;
}
