/*
 * Checks what the spawners place, where, and what they displace or leave behind. Drain and Wave
 * call SpawnObject directly: its argument is the horizon in world units, and null means that
 * nothing more is due up to there. Zones and signs are given in metres, at two units to the metre.
 * What has been placed is shared through ObjectManager.Instance, so the order of spawning,
 * removing and restarting matters.
 */
using static Korvane.Tests.Gameplay.EmptySea;

namespace Korvane.Tests.Gameplay;

public class SpawnerTests
{
    /// <summary>
    /// Serves as both the lowest and the highest height of the test spawner, which leaves no chance
    /// in it. It comes out at Lane.
    /// </summary>
    private static readonly BaseSpawner.AnchorPoint LaneHeight = new(BaseSpawner.AnchorType.WaterBottom, 5);

    /// <summary>What a fresh spawner places up to a horizon, until a call places nothing.</summary>
    internal static List<SceneObject> Drain(BaseSpawner spawner, float horizon)
    {
        // The test drives this spawner by hand, so it is not attached to the events.
        spawner.Init(attachEvents: false);
        var placed = new List<SceneObject>();
        while (spawner.SpawnObject(horizon) is { } next)
        {
            placed.Add(next);
            ObjectManager.Instance.objectList.Add(next);
        }

        return placed;
    }

    [Fact]
    public void Zones_set_the_gaps_and_an_empty_zone_is_passed_over() => Isolated.Run(() =>
    {
        using var game = Launch();

        // A zone is its start and its smallest and largest gap, in metres. The first gives 50, 70
        // and 90, the empty one at 100 gives nothing up to 200, and the one at 225 ends the row
        // after 220.
        var placed = Drain(Pufferfish(new(50, 20, 20), new(100, 0, 0), new(200, 10, 10), new(225, 0, 0)), 1000);

        Assert.Equal([50, 70, 90, 200, 210, 220], placed.Select(each => each.Transform.Position.X / 2));
        Assert.All(placed, each => Assert.Equal((Lane, 12), (each.Transform.Position.Y, each.priority)));
    });

    [Fact]
    public void A_placement_displaces_only_unseen_objects_of_lower_priority() => Isolated.Run(() =>
    {
        using var game = Launch();
        (float X, int Priority, bool GivesWay)[] cases = [(200, 9, true), (200, 10, false), (28.6f + 1, 0, false)];

        // Against the spawner's 12, a priority of 9 gives way and 10 does not. Only 1 past the
        // view range even a priority of 0 stays.
        foreach (var (ahead, priority, givesWay) in cases)
        {
            // A leftover from the case before would spoil the obstacle count.
            ObjectManager.Instance.Restart();
            Put("JellyFish", ahead).priority = priority;
            float x = Dolphin.positionCached.X + ahead;

            // The zone starts exactly at the JellyFish, and the gap of 1000 leaves room for one
            // placement only.
            var placed = Drain(Pufferfish(new ObjectSpawnInfo(x / 2, 1000, 1000)), x + 1);

            Assert.Equal((givesWay, givesWay), (placed.Count == 1, ObjectManager.Instance.obstacleList.Count == 0));
        }
    });

    [Fact]
    public void The_coins_of_a_gold_rush_come_into_view_from_beyond_its_edge() => Isolated.Run(() =>
    {
        using var game = Runs.Launch(seed: 1);
        game.Run(1);
        GoldRushManager.Instance.StartGoldRush();
        // A copy, because the live list would already contain the new coin when compared.
        var before = ObjectManager.Instance.pickupList.ToList();

        game.Step();

        Assert.InRange(Consts.GameplayParameters.viewRange, 25, 40);
        var rushCoin = Assert.Single(ObjectManager.Instance.pickupList.Except(before));
        Assert.False(rushCoin.wasSeen);
    });

    [Fact]
    public void Shark_waves_follow_their_table_and_end_when_the_dolphin_is_past_the_last() => Isolated.Run(() =>
    {
        using var game = Launch();
        var (started, ended) = (ObjectManager.SharkAttackStarted.Times(), ObjectManager.SharkAttackEnded.Times());
        // Lies where the waves will come, and has to be cleared away for them.
        var coin = Put("Fuel", 38);
        var sharks = Config.sharknadoSpawner;

        // ToList spawns the waves here and now. Left lazy, they would be spawned anew at each use.
        var waves = Enumerable.Range(0, 4).Select(_ => Wave(sharks)).ToList();
        Assert.Equal([4, 6, 8, 8], waves.Select(wave => wave.Count));
        Assert.Equal(4, started.Count);
        Assert.False(coin.Entity.ActiveSelf);

        float last = waves[^1][^1].Transform.Position.X;
        // Clears the way so that the dolphin survives to the end. The last shark's position is
        // read beforehand.
        waves.SelectMany(wave => wave).ToList().ForEach(ObjectManager.Instance.RemoveObject);
        game.RunUntil(() => ended.Count > 0);
        Assert.Equal(last, Dolphin.positionCached.X, 0.5f);
    });

    [Fact]
    public void Nothing_in_progress_survives_into_the_next_run() => Isolated.Run(() =>
    {
        using var game = Launch();
        var ended = ObjectManager.SharkAttackEnded.Times();
        BaseSpawner[] spawners = [Config.coinLineSpawner, Config.coinPeakSpawner, Config.sharknadoSpawner];
        // This wave is fully spawned but not yet passed, so its end is still due when the run is
        // left.
        Wave(Config.sharknadoSpawner).ForEach(ObjectManager.Instance.RemoveObject);
        // The unlimited horizon makes each spawner begin a group, and one object leaves that group
        // unfinished.
        Assert.All(spawners, spawner => ObjectManager.Instance.objectList.Add(spawner.SpawnObject(float.MaxValue)!));

        game.StartAnotherRun();
        game.PlayTo(60, bot: null);

        // At a horizon of 0 only a group already begun would yield anything.
        Assert.All(spawners, spawner => Assert.Null(spawner.SpawnObject(0)));
        Assert.Empty(ended);
    });

    [Fact]
    public void The_distance_sign_moves_on_and_makes_way_for_the_best_distance() => Isolated.Run(() =>
    {
        using var game = Launch();
        Assert.Equal([("100m", 200)], Signs());

        // The unit is the same in every language.
        LocalizationManager.CurrentLanguage = LocalizationManager.Language.RU;
        UserManager.Instance.UpdateBestDistance(new SecureInt(198));
        game.StartAnotherRun();
        game.PlayTo(131, bot: null);

        // The best distance of 198 stands at 396, too near the sign for 200m, which is left out in
        // favour of 300m.
        Assert.Equal([("300m", 600), (LocalizationManager.GetLocalizedText("highscore"), 396)], Signs());
    });

    [Fact]
    public void Content_that_would_hang_or_divide_by_zero_is_refused() => Isolated.Run(() =>
    {
        Assert.Throws<ContentException>(() => new RocketObstacle { _additionalViewDistance = 6 });
        Assert.Throws<ContentException>(() => new DistanceSignManager { _signsDelay = 0 });
        // The first two are refused as soon as the value is set, but a spawner without zones can
        // be built and fails only in Validate.
        Assert.Throws<ContentException>(() => Pufferfish().Validate(new ContentCheck("gameplay.json")));
    });

    private static ObjectSpawner Pufferfish(params ObjectSpawnInfo[] zones) =>
        new() { TemplateName = "Fugu", Priority = 12, MinY = LaneHeight, MaxY = LaneHeight, SpawnInfo = zones };

    private static List<SceneObject> Wave(SharknadoSpawner spawner)
    {
        // The unlimited horizon starts the wave wherever it is due. The calls with 0 then fetch
        // only the rest of it.
        List<SceneObject> wave = [spawner.SpawnObject(float.MaxValue)!];
        while (spawner.SpawnObject(0) is { } shark)
        {
            wave.Add(shark);
        }

        return wave;
    }

    private static IEnumerable<(string, float)> Signs() =>
        World.FindAll<DistanceSign>().Select(sign => (sign._text.Text, sign.Transform.Position.X));
}
