/*
 * Plays long runs through the ocean and checks what the player would see. The first test compares
 * the live objects of each frame with those of the frame before, to catch any that appear or
 * vanish in view, and afterwards checks variety, clean-up and the size of the pools. The second
 * compares whole run reports for a fixed seed.
 */
namespace Korvane.Tests.Scenes;

public class OceanTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_run_meets_everything_and_nothing_comes_or_goes_in_view(bool withHeadStart) => Isolated.Run(() =>
    {
        using var game = Runs.Launch(seed: 2, withHeadStart ? [BoosterType.BoosterHeadStart] : []);
        // Enough lives to survive the bot's mistakes, as the run has to reach its full distance.
        PlayerHealthComponent.Instance.SetLifesCount(1000);
        // Notes how many copies each pool has needed so far. A higher mark at the end means that
        // the pool had to grow during the run.
        var pools = World.FindAll<ObjectPool>().ToDictionary(pool => pool, pool => pool.HighWaterMark);
        // Holds the manager's own list, so every later look at it shows the objects of that
        // moment.
        var live = ObjectManager.Instance.objectList;
        var shown = live.ToDictionary(each => each, IsInView);
        var met = new HashSet<string>();
        int rushFrame = 0;
        GoldRushManager.GoldRushStarted.Add(() => rushFrame = Time.FrameCount);

        game.Play(new Bot(), until: () =>
        {
            var before = shown;
            shown = live.ToDictionary(each => each, IsInView);
            met.UnionWith(live.Where(each => shown[each]).Select(each => each.Entity.Name));
            // The frame in which a gold rush starts is left out, because objects may be exchanged
            // in plain view then.
            if (rushFrame != Time.FrameCount)
            {
                // An object that was missing a frame ago must come in outside the view. One that
                // has gone must have been out of view or touched by the dolphin.
                Assert.Empty(live.Where(each => shown[each] && !before.ContainsKey(each)).Select(Describe));
                Assert.Empty(before.Keys.Except(live).Where(each => before[each] && !WasTouched(each))
                    .Select(Describe));
            }

            return PlayerScoreComponent.Instance.Distance >= 1300;
        });

        // What counts is having been in view, so an object that was placed but never seen is still
        // reported.
        Assert.Empty(Resources.Paths.Where(path => path.StartsWith("Objects/")).Select(Path.GetFileName).Except(met));
        Assert.All(live, each => Assert.True(each.Transform.Position.X > Dolphin.X - 30, $"{each} was left behind"));
        Assert.Empty(pools
            .Where(pool => pool.Key.HighWaterMark > pool.Value && pool.Key.Template.Get<SceneObject>() is not null)
            .Select(pool => $"{pool.Key.Template.Name} needs {pool.Key.HighWaterMark} copies"));
    });

    [Fact]
    public void The_same_seed_gives_the_same_run_in_which_the_bot_gets_far_and_doing_nothing_does_not()
    {
        var played = RunReport.Play(seed: 1, Player.Bot, metres: 600);
        var idle = RunReport.Play(seed: 1, Player.Idle, metres: 600);

        Assert.Equal(played, RunReport.Play(seed: 1, Player.Bot, metres: 600));
        Assert.Null(played.Killer);
        // Doing nothing has to end the run early, but not before 38 metres.
        Assert.InRange(idle.Metres, 38, 300);
    }

    private static Vector3 Dolphin => PlayerMovementComponent.Instance.positionCached;

    private static string Describe(SceneObject thing) =>
        $"{thing.Entity.Name} {thing.Transform.Position.X - Dolphin.X:0.0} ahead at x {Dolphin.X:0}";

    // Only from side to side, since a leap can bring any height into view.
    private static bool IsInView(SceneObject thing)
    {
        const float ModelOverhang = 0.5f;
        var (min, max) = thing.Require<Collider>().Bounds;
        var view = Eyes.ViewAtLane();
        // Two ranges overlap when each begins before the other ends. The overhang widens the
        // collider by 0.5 on both sides, since the visible model may reach beyond it.
        return min.X - ModelOverhang < view.Max.X && max.X + ModelOverhang > view.X;
    }

    // A pickup that was taken has shrunk or hidden itself by the time it goes.
    private static bool WasTouched(SceneObject thing) =>
        thing.Transform.LocalScale.X < 0.1f || Vector3.Distance(thing.Transform.Position, Dolphin) < 8;
}
