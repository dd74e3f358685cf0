/*
 * Follows a gold rush from the last shard through the frozen moment to its end, and checks leaving
 * early and reloading the stored count. Freeze brings a game to the first moment when time stands
 * still, and the tests go on from there. The count is read both from the manager and from
 * PersistentStorage under "goldRushes".
 */
using static Korvane.Tests.Gameplay.EmptySea;

namespace Korvane.Tests.Gameplay;

public class GoldRushTests
{
    private static GoldRushManager Rush => GoldRushManager.Instance;

    [Fact]
    public void The_third_shard_freezes_the_game_and_then_turns_the_sea_to_coins_for_a_while() => Isolated.Run(() =>
    {
        using var game = Launch();
        var (seen, beyond) = (Put("Ship", 28, 0), Put("Fugu", 400));
        // Farther off than the Fugu, yet it must be gone from the obstacles when the rush starts.
        Put("Torpedo", 500);
        Freeze(game);
        Assert.False(GameplayInput.Instance.InputEnabled);

        game.RunUntil(() => Rush.IsGoldRush);
        var objects = ObjectManager.Instance;
        Assert.Equal([beyond], objects.obstacleList);
        Assert.Contains(objects.pickupList, coin => coin is Coin && coin.Transform.Position == seen.Transform.Position);
        // The length grows by 110 for each unit of acceleration above 1: an acceleration of 1.1
        // gives 145.55 + 11 = 156.55.
        Assert.Equal(145.55f + 110 * (Dolphin.currentAcceleration - 1), Rush.GoldRushActualDistance, 0.5f);

        // Spawning resumes only after the exact list checks, which new objects would upset.
        objects.IsManualSpawning = false;
        game.Run(3);
        Assert.Equal(1.8f, Rush.GoldRushSpeedMultiplier, 0.01f);
        Assert.True(objects.pickupList.Count > 40);
        game.RunUntil(() => !Rush.IsGoldRush);

        Assert.True(GameMaster.IsPlaying && GameplayInput.Instance.InputEnabled);
        Assert.All(objects.obstacleList, each => Assert.True(each.positionRect.Max.X > Rush.GoldRushEndDistance));
        Assert.Equal(1, PersistentStorage.GetInt("goldRushes"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_in_the_freeze_lets_time_run_and_starts_no_rush(bool afterAnimation) => Isolated.Run(() =>
    {
        using var game = Launch();
        Freeze(game);
        if (afterAnimation)
        {
            GoldRushIcon.GoldRushPickupAnimEnded.Invoke();
        }

        GameMaster.Instance.GameOver();
        // Long enough for a rush still pending from the freeze to show itself.
        game.Run(3);

        Assert.Equal((1, 0), (Time.Scale, Rush.GoldRushes));
    });

    [Fact]
    public void The_count_follows_a_reloaded_store() => Isolated.Run(() =>
    {
        using var game = Launch();
        // Writing the store is not enough, the manager has to hear Loaded. A count kept from the
        // launch would not give 42.
        PersistentStorage.SetInt("goldRushes", 41);
        PersistentStorage.Loaded.Invoke();

        Rush.StartGoldRush();

        Assert.Equal(42, PersistentStorage.GetInt("goldRushes"));
    });

    private static void Freeze(GameDriver game)
    {
        for (int shard = 1; shard <= GoldRushManager.MAX_SHARDS; shard++)
        {
            // The shards lie in a row, the first 3 ahead and each next one 1 farther.
            Put($"GoldRush{shard}", 2 + shard);
        }

        game.RunUntil(() => Time.Scale == 0);
    }
}
