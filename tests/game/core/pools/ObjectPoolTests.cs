/*
 * Tests the pool through CreatePooled and DestroyPooled: which copy is handed out, when it starts
 * and what a late or repeated give-back does. Copies are told apart by reference, and StartCounter
 * shows how often one has started. Game time moves only through the host, so starts and delays
 * take effect when it steps or runs.
 */
using static Korvane.Common.ObjectPoolManager;

namespace Korvane.Tests.Core;

public class ObjectPoolTests
{
    [Fact]
    public void The_copy_that_waited_longest_is_placed_and_starts_afresh() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var template = new Entity("Coin").Add<StartCounter>().Entity;
        var (first, second) = (CreatePooled(template), CreatePooled(template));
        // Lets both copies start once, so that the count of 2 below proves a new start after
        // reuse.
        host.Step();
        DestroyPooled(first);
        DestroyPooled(second);
        Assert.False(first.ActiveSelf);

        var reused = CreatePooled(template, new Vector3(1, 2, 3), Quaternion.Identity);
        host.Step();

        // Copies leave the pool in the order they came back: first was returned before second.
        Assert.Same(first, reused);
        Assert.Equal((true, new Vector3(1, 2, 3)), (reused.ActiveInHierarchy, reused.Transform.Position));
        Assert.Equal(2, reused.Require<StartCounter>().Starts);
    });

    [Fact]
    public void Prewarmed_copies_are_used_before_any_is_made_and_start_once() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var template = new Entity("Coin").Add<StartCounter>().Entity;
        ObjectPoolManager.Instance.PrewarmTemplate(template, 3);

        var coin = CreatePooled(template);
        host.Step(2);

        var pool = ObjectPoolManager.Instance.GetOrCreatePool(template);
        // Three were made and one is out, which leaves 2 waiting, while the high-water mark stays
        // at 3.
        Assert.Equal((2, 3), (pool.Count, pool.HighWaterMark));
        Assert.Equal(1, coin.Require<StartCounter>().Starts);
    });

    [Fact]
    public void A_second_give_back_does_nothing() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var template = new Entity("Coin");
        var coin = CreatePooled(template);

        DestroyPooled(coin);
        DestroyPooled(coin);
        host.Step();

        Assert.False(coin.IsDestroyed);
        // If the second give-back had queued the coin again, both calls would return the same
        // object.
        Assert.NotSame(CreatePooled(template), CreatePooled(template));
    });

    [Fact]
    public void A_delayed_give_back_waits_in_game_time_and_spares_a_copy_handed_out_since() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var template = new Entity("Splash");
        var (kept, reused) = (CreatePooled(template), CreatePooled(template));
        var stranger = World.Add(new Entity("Stranger"));
        // The stranger did not come from a pool, so its delayed give-back destroys it instead of
        // storing it.
        Array.ForEach([kept, reused, stranger], entity => DestroyPooled(entity, 1));
        // Returned early and handed out again, this copy has a new holder, whom the pending
        // give-back must not touch.
        DestroyPooled(reused);
        Assert.Same(reused, CreatePooled(template));

        PauseManager.SetPause(true);
        // Two seconds exceed the delay of one, but paused time does not count, so kept stays
        // active.
        host.Run(2);
        Assert.True(kept.ActiveSelf);
        PauseManager.SetPause(false);
        host.Run(1.1f);

        Assert.Equal((false, true, true), (kept.ActiveSelf, reused.ActiveSelf, stranger.IsDestroyed));
    });

    /// <summary>
    /// Counts starts, which a pooled copy goes through again each time it is reused.
    /// </summary>
    private sealed class StartCounter : Component
    {
        public int Starts { get; private set; }

        protected override void OnStart() => Starts++;
    }
}
