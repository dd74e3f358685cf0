/*
 * Checks how the quest types turn gameplay events into progress, and when progress becomes a toast
 * or a completion. A test takes a quest, raises the static events of a run by hand and reads
 * CurrentProgress. ProgressAfterRuns frames each run with GameStarted and GameEnded, and Swim
 * feeds in distance metre by metre. Progress stops at the goal, so a run that overshoots reads as
 * the goal itself.
 */
using static Korvane.Tests.Progression.ProgressionHost;

namespace Korvane.Tests.Progression;

public class QuestTypeTests
{
    [Fact]
    public void A_count_in_one_run_starts_again_and_shows_the_best_run() => Launch(_ =>
    {
        var quest = Take<QuestGoldRush>("5", inOneRun: true);
        // The second run, with 2, does not beat the best of 4, and the 9 of the third is cut to
        // the goal of 5.
        Assert.Equal([4, 4, 5], ProgressAfterRuns(quest, [4, 2, 9], Times(GoldRushManager.GoldRushStarted)));
        Assert.EndsWith(" in one run", Take<QuestCollect>("5", inOneRun: true).ToString());

        quest = Take<QuestSomersault>("5", inOneRun: true);
        Assert.Equal([4, 4, 5], ProgressAfterRuns(quest, [4, 2, 9], Times(DolphinAnimationEvents.SomersaultDone)));
        // The gold rush quest was completed too, but it is no longer listed: taking a new quest
        // clears what came before.
        Assert.Equal([quest], Quests.QuestsCompletedInRun);

        static Action<int> Times(BetterEvent hub) => count => Raise(hub, count);
    });

    [Fact]
    public void Distance_adds_up_over_runs_or_keeps_the_best() => Launch(_ =>
    {
        // Summed, 400 + 300 gives 700, and the next 1200 is cut to 1000. With the one-run flag
        // below, the 300 leaves the best at 400.
        Assert.Equal([400, 700, 1000], ProgressAfterRuns(Take<QuestDistance>("1000"), [400, 300, 1200], Swim));
        Assert.Single(Quests.QuestsCompletedInRun);
        Assert.Equal([400, 400, 1000], ProgressAfterRuns(Take<QuestDistance>("1000", true), [400, 300, 1200], Swim));
        Assert.Single(Quests.QuestsCompletedInRun);
    });

    [Fact]
    public void The_best_run_outlives_a_game_closed_in_mid_run()
    {
        using var data = new TempFolder();
        Launch(
            _ =>
            {
                PelorinRushQuestManager.ClearQuests();
                Array.ForEach(
                    [Row<QuestDistance>("1000", true), Row<QuestSomersault>("10", true), Row<QuestNoJump>("1000")],
                    row => Quests.AddQuest(Quests.GetImplementationQuest(row)!));
                foreach (var (metres, somersaults) in (ReadOnlySpan<(int, int)>)[(400, 4), (50, 1)])
                {
                    // Ending the run first, and not last, leaves the second run open when the game
                    // closes. Its 50 metres and 1 somersault must not replace the saved 400 and 4.
                    GameMaster.GameEnded.Invoke();
                    GameMaster.GameStarted.Invoke();
                    Swim(metres);
                    Raise(DolphinAnimationEvents.SomersaultDone, somersaults);
                }
            },
            data);

        Launch(
            _ => Assert.Equal(
                [400, 4, 400], Progress(nameof(QuestDistance), nameof(QuestSomersault), nameof(QuestNoJump))),
            data);

        static IEnumerable<int> Progress(params string[] codes) => codes.Select(code =>
            Quests.ActiveQuests.Single(quest => quest.Specification.questCode == code).CurrentProgress);
    }

    [Fact]
    public void An_armoured_target_counts_only_its_own_kind_in_armour() => Launch(_ =>
    {
        PelorinRushQuestManager.SetLevel(5);
        var quest = Take<QuestDash>("3,0.5,CrabArmored");

        // Of the three dashes only the last counts: the first crab wears no armour and the fugu is
        // of another kind.
        Dash(ObjectID.Crab, Dashable.Always);
        Dash(ObjectID.Fugu, Dashable.WithBooster);
        Dash(ObjectID.Crab, Dashable.WithBooster);

        Assert.Equal((1, 5), (quest.CurrentProgress, quest.GoalProgress));

        static void Dash(ObjectID id, Dashable dashable) =>
            PlayerCollisionComponent.ObjectDashed.Invoke(new SceneObject { objectID = id, isDashable = dashable });
    });

    [Fact]
    public void Coins_against_the_clock_count_within_one_window_of_one_run() => Launch(host =>
    {
        var quest = Take<QuestTime>("10,0,5");
        Raise(PlayerScoreComponent.FishPickedUp, 6);
        // The window is 5 seconds, so the 5 coins after this belong to a new one and do not join
        // the 6.
        host.Run(5.1f);
        Raise(PlayerScoreComponent.FishPickedUp, 5);
        // The end of the run drops those 5 coins. If they were kept, the next 5 would complete the
        // quest at once; instead the best stays 6.
        GameMaster.GameEnded.Invoke();
        Raise(PlayerScoreComponent.FishPickedUp, 5);
        Assert.Equal(6, quest.CurrentProgress);

        // Still inside the window that the last 5 coins opened, so 5 + 5 reaches the goal of 10.
        host.Run(4.9f);
        Raise(PlayerScoreComponent.FishPickedUp, 5);

        Assert.Equal([quest], Quests.QuestsCompletedInRun);
    });

    [Fact]
    public void A_leap_or_a_gold_rush_spoils_a_shark_attack() => Launch(_ =>
    {
        var quest = Take<QuestSharknado>("2");
        // The null stands for an attack with nothing in between, the one that counts.
        BetterEvent?[] attacks = [PlayerMovementComponent.JumpStarted, null, GoldRushManager.GoldRushStarted];

        foreach (var meanwhile in attacks)
        {
            ObjectManager.SharkAttackStarted.Invoke();
            meanwhile?.Invoke();
            ObjectManager.SharkAttackEnded.Invoke();
        }

        Assert.Equal(1, quest.CurrentProgress);
    });

    [Fact]
    public void A_stretch_without_leaps_counts_from_the_start_or_the_landing_and_each_run_starts_in_the_water() =>
        Launch(host =>
        {
            var score = host.Add(new PlayerScoreComponent());
            score.Distance = 500;
            var quest = Take<QuestNoJump>("1000");
            score.Distance = 530;
            // The quest was taken at 500 metres, yet all 530 since the start of the run count.
            Assert.Equal(530, quest.CurrentProgress);

            PlayerMovementComponent.JumpStarted.Invoke();
            score.Distance = 700;
            PlayerMovementComponent.JumpEnded.Invoke();
            score.Distance = 720;
            // Landing at 700 begins a new stretch, so 720 reads as 20. During a run the current
            // stretch is shown, not the best one.
            Assert.Equal(20, quest.CurrentProgress);

            // A run that ends in mid-leap never lands.
            PlayerMovementComponent.JumpStarted.Invoke();
            GameMaster.GameEnded.Invoke();
            // The first run's 10 does not beat the earlier 530. Both runs count from 0 although
            // the last leap never landed; a quest that still took the dolphin to be in the air
            // would miss the 800.
            Assert.Equal([530, 800], ProgressAfterRuns(quest, [10, 800], metres => score.Distance = metres));
        });

    [Fact]
    public void Skin_quests_count_runs_by_the_skin_worn() => Launch(_ =>
    {
        SkinManager.Instance.UnlockSkin(Skin.Neon);
        int[] skins = [(int)Skin.Default, (int)Skin.Default, (int)Skin.Neon, (int)Skin.Neon];

        // The metres swum in Default add nothing, and 60 + 60 in Neon is cut to 100. In the next
        // line a skin worn again does not count twice.
        Assert.Equal([0, 0, 60, 100], ProgressAfterRuns(Take<QuestSkin>("100"), skins, _ => Swim(60), Wear));
        Assert.Equal([1, 1, 2, 2], ProgressAfterRuns(Take<QuestDifferentSkins>("2"), skins, _ => { }, Wear));
        Assert.Single(Quests.QuestsCompletedInRun);

        static void Wear(int skin) => SkinManager.Instance.EquipSkin((Skin)skin);
    });

    [Fact]
    public void Boosters_count_up_to_the_goal_and_complete_once_the_run_is_under_way() => Launch(host =>
    {
        var quest = Take<QuestBooster>("3");
        BoostersManager.GameStartedWithBoosters.Invoke([new(), new()]);
        host.Run(1);
        BoostersManager.GameStartedWithBoosters.Invoke([new(), new()]);
        // 2 + 2 boosters already exceed the goal of 3, but completion waits until the run has gone
        // on a little: not yet at 1 second, done by 1.6.
        Assert.Empty(Quests.QuestsCompletedInRun);

        host.Run(0.6f);

        Assert.Equal(3, Assert.Single(Quests.QuestsCompletedInRun).CurrentProgress);
    });

    [Fact]
    public void A_stream_of_coins_gives_one_toast_after_it_ends_and_none_after_the_goal() => Launch(host =>
    {
        Take<QuestCollect>("7");
        for (var coin = 0; coin < 5; coin++)
        {
            PlayerScoreComponent.FishPickedUp.Invoke();
            // Each coin restarts the wait for the toast. A gap of 1.9 seconds is too short for it,
            // and the 0.2 after the loop makes 2.1, which is enough.
            host.Run(1.9f);
            Assert.Null(Toast);
        }

        host.Run(0.2f);
        Assert.Equal("5/7", Toast);
        host.RunUntil(() => Toast is null);

        Raise(PlayerScoreComponent.FishPickedUp, 2);
        Assert.Equal("Completed!", Toast);
        // Time enough for a late progress toast to appear if the last coins had left one waiting.
        host.Run(2.5f);
        Assert.Null(Toast);
    });

    [Fact]
    public void Distance_is_toasted_at_each_hundred_metres() => Launch(_ =>
    {
        Take<QuestDistance>("1000");

        Swim(399);

        // Toasts come at 100, 200 and 300: the first is on show and two are queued.
        Assert.Equal(("100/1000", 2), (Toast, NotificationLabel.Instance.QueueLength));
    });

    /// <summary>
    /// Reports the distance of one run from metre 1 upwards, with no jumps, so a listener that acts
    /// on round hundreds meets each of them.
    /// </summary>
    private static void Swim(int metres)
    {
        for (var metre = 1; metre <= metres; metre++)
        {
            PlayerScoreComponent.ScoreChanged.Invoke(metre);
        }
    }

    /// <summary>
    /// Plays the runs in order and reads the progress after each has ended. Prepare comes before
    /// GameStarted because a skin has to be on when the run begins. The spread runs the lazy query
    /// at once, so the caller gets finished numbers.
    /// </summary>
    private static List<int> ProgressAfterRuns(
        QuestImplementation quest, int[] runs, Action<int> play, Action<int>? prepare = null) =>
    [
        .. runs.Select(run =>
        {
            prepare?.Invoke(run);
            GameMaster.GameStarted.Invoke();
            play(run);
            GameMaster.GameEnded.Invoke();
            return quest.CurrentProgress;
        }),
    ];
}
