/*
 * Lays pickups by hand in an emptied sea, or asks a spawner for them, and checks what is taken,
 * paid and cheered. Put takes a name, a distance ahead and a height, and the game then runs until
 * the dolphin or the magnet has had its chance. Collected.Times() only counts from the moment it
 * is attached, so it comes before the coins are reached.
 */
using static Korvane.Tests.Gameplay.EmptySea;

namespace Korvane.Tests.Gameplay;

public class CoinTests
{
    [Fact]
    public void Coins_pay_at_once_and_only_a_whole_set_is_cheered() => Isolated.Run(() =>
    {
        using var game = Launch();
        Wear(BoosterType.CoinMultiplier, 1.5f);
        int purse = Coins;
        var cheers = CoinSet.Collected.Times();
        // Both coins of set 1 lie in the lane, while set 2 has one 4 above it, out of the
        // dolphin's way. Three coins are taken, and at 1.5 each counts as 2, which gives 6 rather
        // than 4.5.
        foreach (var (set, ahead, y) in new[] { (1, 3, Lane), (1, 5, Lane), (2, 7, Lane + 4), (2, 9, Lane) })
        {
            ((Coin)Put("Fuel", ahead, y)).AddToSet(set);
        }

        // Waits until the missed coin has been cleared as well, so a late cheer for set 2 would
        // still be counted.
        game.RunUntil(() => ObjectManager.Instance.objectList.Count == 0);

        Assert.Single(cheers);
        Assert.Equal(6, PlayerScoreComponent.Instance.FishTaken);
        Assert.Equal(purse + 6, Coins);
    });

    [Fact]
    public void The_magnet_fetches_coins_within_its_reach_and_a_skin_finds_more() => Isolated.Run(() =>
    {
        using var game = Launch(BoosterType.BoosterFishMagnet);
        // Both coins are equally far ahead, so the height alone decides: 5 above the lane is
        // within reach, 6.5 is not.
        Put("Fuel", 8, Lane + 5);
        Put("Fuel", 8, Lane + 6.5f);
        game.Run(3);
        Assert.Equal(1, PlayerScoreComponent.Instance.FishTaken);

        Wear(BoosterType.SkinBonusCoinDropChance, 5);
        // Nothing more is put into the sea, so the three further coins come from the skin's bonus.
        game.PlayTo(65, bot: null);
        Assert.Equal(1 + 3, PlayerScoreComponent.Instance.FishTaken);
    });

    [Fact]
    public void A_leap_from_an_arcs_first_coin_takes_all_of_it() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.PlayTo(150, bot: null);
        var cheers = CoinSet.Collected.Times();
        game.Press(Key.Space, 0.3f);
        game.RunUntil(() => !Dolphin.isSwimming);

        // Laid out of sight, and then brought to where the dolphin leaves the water.
        var arc = SpawnerTests.Drain(Arcs(peak: 6), Dolphin.positionCached.X);
        // One shift for all coins keeps the shape of the arc and puts its first coin at the
        // dolphin.
        var shift = Vector3.UnitX * (Dolphin.positionCached.X - arc[0].Transform.Position.X);
        arc.ForEach(coin => coin.Transform.Position += shift);
        game.Run(2);

        Assert.Equal(6, arc[arc.Count / 2].positionRect.Center.Y, 0.001f);
        Assert.Single(cheers);
    });

    [Fact]
    public void An_arc_too_small_for_two_coins_is_skipped() => Isolated.Run(() =>
    {
        using var game = Launch();
        var spawner = Arcs(peak: 0);
        spawner.Init(attachEvents: false);

        Assert.All(Enumerable.Range(0, 20), _ => Assert.Null(spawner.SpawnObject(500)));
    });

    [Fact]
    public void The_magnet_rests_while_the_game_is_paused() => Isolated.Run(() =>
    {
        using var game = Launch(BoosterType.BoosterFishMagnet);
        // Well within the magnet's reach, so it would move if the pause did not hold it.
        var coin = Put("Fuel", 3, Lane + 4);
        game.Step(3);
        Time.Scale = 0;
        var pausedAt = coin.Transform.Position;

        game.Step(30);

        Assert.Equal(pausedAt, coin.Transform.Position);
    });

    [Theory]
    [InlineData("Fuel")]
    [InlineData("GoldRush1")]
    public void A_pickup_cleared_just_after_it_was_taken_does_not_vanish_from_its_next_place(string name) =>
        Isolated.Run(() =>
        {
            using var game = Launch();
            var taken = (Pickup)Put(name, 20);
            taken.Collect();
            game.Step();
            // Comes one step after the pickup was taken, while its vanishing may still be under
            // way; nothing of that may carry over to the next use.
            ObjectManager.Instance.RemoveObject(taken);

            // Asks the pool repeatedly, because the same instance need not come back first.
            Assert.Contains(taken, Enumerable.Range(0, 200).Select(_ => Put(name, 20)));
            game.Run(1);

            Assert.True(taken.Entity.ActiveSelf);
            Assert.Equal(Vector3.One, taken.Transform.LocalScale);
        });

    [Fact]
    public void After_a_gold_rush_the_sets_being_laid_at_its_start_come_into_view_from_ahead() => Isolated.Run(() =>
    {
        using var game = Launch();
        var objects = ObjectManager.Instance;

        // An arc and a line have their first coins when the rush begins.
        foreach (var spawner in new BaseSpawner[] { Config.coinPeakSpawner, Config.coinLineSpawner })
        {
            var first = spawner.SpawnObject(float.MaxValue)!;
            objects.objectList.Add(first);
            objects.pickupList.Add(first);
        }

        GoldRushManager.Instance.StartGoldRush();
        objects.IsManualSpawning = false;
        // The coins already laid are known from the start, so only those that appear later are
        // judged.
        var (known, misplaced) = (objects.pickupList.ToHashSet(), new List<float>());
        game.RunUntil(
            () =>
            {
                float sight = Dolphin.positionCached.X + Consts.GameplayParameters.viewRange;
                // Add returns true only for a coin not seen before, so each is measured once, on
                // first sight. A negative distance means that it appeared inside the view.
                misplaced.AddRange(objects.pickupList.Where(known.Add)
                    .Select(coin => coin.Transform.Position.X - sight).Where(ahead => ahead < 0));
                return Dolphin.positionCached.X > GoldRushManager.Instance.GoldRushEndDistance;
            },
            seconds: 60);

        Assert.Empty(misplaced);
    });

    private static CoinPeakSpawner Arcs(float peak) =>
        new() { TemplateName = "Fuel", Priority = 20, SpawnInfo = [new(0, 100, peak, peak, 1)] };
}
