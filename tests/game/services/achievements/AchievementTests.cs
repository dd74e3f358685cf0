/*
 * Checks which achievements unlock, and when, by raising the game's static events by hand instead
 * of playing. Launch builds a signed-in host with the managers under test, and Run encloses a set
 * of events between the start and the end of a run. Results are read back from the analytics log
 * through Unlocked, which empties the log, so each call tells only what was unlocked since the
 * previous one.
 */
namespace Korvane.Tests.Services;

public class AchievementTests
{
    [Fact]
    public void A_run_s_achievements_wait_for_its_end_and_come_in_the_order_earned() => Isolated.Run(() =>
    {
        using var host = Launch();

        Run(1200, () =>
        {
            // Six near misses and 25 fish pass the goals of 5 and 20 during the run, but the log
            // has to stay empty until GameEnded.
            Repeat(6, () => NearMiss.NearMissed.Invoke(new SceneObject()));
            Repeat(25, PlayerScoreComponent.FishPickedUp.Invoke);
            JumpOver.JumpedOver.Invoke(new SceneObject { objectID = ObjectID.Shark });
            ObjectManager.SharkAttackEnded.Invoke();
            Assert.Equal("", Unlocked(host));
        });

        Assert.Equal(
            "OneNearMiss5 OneCoin5 OneCoin20 AvoidedSharknado "
            + "OneDistance200 OneDistance500 OneDistance1000 Distance1000",
            Unlocked(host));
        // The best score equals the distance; the 25 fish add nothing to it.
        Assert.Equal(1200, PersistentStorage.GetLong("kvn.leaderboard.best_score"));
    });

    [Fact]
    public void The_goals_checked_at_the_end_of_a_run_have_to_be_exceeded() => Isolated.Run(() =>
    {
        using var host = Launch();

        // Exactly 200 fish and a distance of 200 leave both goals of 200 locked, and 201 of each
        // unlocks them. The smaller fish goals are missing from the second answer because they
        // were unlocked in the first run.
        Run(200, () => Repeat(200, PlayerScoreComponent.FishPickedUp.Invoke));
        Assert.Equal("OneCoin5 OneCoin20 OneCoin50", Unlocked(host));
        Run(201, () => Repeat(201, PlayerScoreComponent.FishPickedUp.Invoke));
        Assert.Equal("OneDistance200 OneCoin200", Unlocked(host));
    });

    [Fact]
    public void Lifetime_counts_add_up_over_runs_while_a_run_s_counts_start_afresh() => Isolated.Run(() =>
    {
        using var host = Launch();
        // One play makes 3 coin sets and 25 dashes, one of them through an armoured object. After
        // two plays the lifetime counts are 6 sets and 50 dashes, which unlocks CoinSet5 and
        // Dash50; without the armoured ones the dashes would stop at 48.
        void Play()
        {
            Repeat(3, CoinSet.Collected.Invoke);
            Repeat(24, () => PlayerCollisionComponent.ObjectDashed.Invoke(new SceneObject()));
            PlayerCollisionComponent.ObjectDashed.Invoke(new SceneObject { isDashable = Dashable.WithBooster });
        }

        Run(10, Play);
        Assert.Equal("OneDash5 OneDash10 OneArmorDash1", Unlocked(host));
        Run(10, Play);
        Assert.Equal("CoinSet5 Dash50", Unlocked(host));
        Assert.Equal(2, PersistentStorage.GetInt("dashed_armored_enemies"));
    });

    [Fact]
    public void Entering_the_menu_without_a_run_changes_no_count() => Isolated.Run(() =>
    {
        using var host = Launch();
        // Seeds values that would show a wrong commit: with no GameStarted before it, GameEnded
        // must neither raise the 19 nor add the 900 to the total distance.
        PersistentStorage.SetInt("near_misses", 19);
        PlayerScoreComponent.Instance.Distance = 900;

        GameMaster.GameEnded.Invoke();

        Assert.Equal((19, 0), (PersistentStorage.GetInt("near_misses"), PersistentStorage.GetInt("total_distance")));
    });

    [Fact]
    public void Between_runs_achievements_are_unlocked_at_once() => Isolated.Run(() =>
    {
        using var host = Launch();

        // Levels 2 and 5 unlock something, 4 and 12 do not. Likewise four head starts are too few
        // to unlock anything, while five magnets are enough.
        Array.ForEach([2, 4, 5, 12], QuestManager.LevelUp.Invoke);
        Repeat(4, () => StartWith(BoosterType.BoosterHeadStart));
        Repeat(5, () => StartWith(BoosterType.BoosterFishMagnet));
        SkinManager.NewSkinGained.Invoke();

        Assert.Equal("FirstLevel Level5 Magnets5 NewSkin", Unlocked(host));
    });

    [Fact]
    public void The_rules_and_the_configured_list_name_the_same_achievements() => Isolated.Run(() =>
    {
        using var host = Launch();

        // Goes one past 500,000 because the goals checked at the end of a run must be exceeded,
        // not just met.
        Run(500_001, () => Repeat(1000, () =>
        {
            NearMiss.NearMissed.Invoke(new SceneObject());
            PlayerCollisionComponent.ObjectDashed.Invoke(new SceneObject { isDashable = Dashable.WithBooster });
            PlayerScoreComponent.FishPickedUp.Invoke();
            CoinSet.Collected.Invoke();
            StartWith(BoosterType.BoosterHeadStart, BoosterType.BoosterFishMagnet);
        }));
        // Writes the saved count and raises Loaded before each start, so three starts cover the
        // gold rush goals without hundreds of rushes.
        foreach (var rushes in new[] { 10, 50, 500 })
        {
            PersistentStorage.SetInt("goldRushes", rushes);
            PersistentStorage.Loaded.Invoke();
            GoldRushManager.GoldRushStarted.Invoke();
        }

        var levels = Enumerable.Range(1, ContentFiles.ReadJson<LevelConfig>("config/levels.json").MaxLevel);
        Array.ForEach([.. levels], QuestManager.LevelUp.Invoke);
        JumpOver.JumpedOver.Invoke(new SceneObject { objectID = ObjectID.Ship });
        ObjectManager.SharkAttackEnded.Invoke();
        SkinManager.NewSkinGained.Invoke();
        SkinManager.AllSkinsGained.Invoke();

        // Both sides are sorted, so order is ignored, but an id that is missing, extra or unlocked
        // twice on either side fails the test. A new achievement therefore needs its rule, its
        // configured entry and an event here that earns it.
        Assert.Equal(
            GameCenterManager.Instance.achievementConfig.achievements.Select(achievement => achievement.id).Order(),
            Unlocked(host).Split(' ').Order());
    });

    private static ServiceHost Launch()
    {
        var host = new ServiceHost();
        host.SignIn();
        host.Add(new AchievementManager());
        host.Add(new PlayerScoreComponent());
        host.Add(new GoldRushManager());
        return host;
    }

    /// <summary>
    /// Sets the distance only after the play action returns, so distance goals cannot be met during
    /// it, and before GameEnded, when the distance is evaluated.
    /// </summary>
    private static void Run(int distance, Action play)
    {
        GameMaster.GameStarted.Invoke();
        play();
        PlayerScoreComponent.Instance.Distance = distance;
        GameMaster.GameEnded.Invoke();
    }

    private static void StartWith(params BoosterType[] types) =>
        BoostersManager.GameStartedWithBoosters.Invoke([.. types.Select(type => new Booster { Type = type })]);

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
        {
            action();
        }
    }

    /// <summary>
    /// TakeEvents turns double quotes into single ones, so a line reads achievement_unlocked
    /// {'key':'id'}. Split at the quotes, piece 1 is the key and piece 3 the value of the first
    /// parameter. With nothing unlocked the result is an empty string.
    /// </summary>
    private static string Unlocked(ServiceHost host) => string.Join(
        ' ',
        host.TakeEvents().Where(line => line.StartsWith("achievement_unlocked")).Select(line => line.Split('\'')[3]));
}
