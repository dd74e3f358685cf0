/*
 * Drives the quest manager through a running game: weighted draws, timed refills, level-ups,
 * saves, cloud copies, payment and video offers. A test launches a host, often takes one quest of
 * a known type, raises the static gameplay events that quests listen to, and then reads the quest
 * lists or the balance. Tests about restarts launch twice over one TempFolder, which carries the
 * save from the first game to the second. A completed quest waits in QuestsCompletedInRun for its
 * summary, played here by PayQuests, so the payment tests first complete it, then interrupt, then
 * pay.
 */
using System.Globalization;
using Korvane.Tests.Core;
using static Korvane.Tests.Progression.ProgressionHost;

namespace Korvane.Tests.Progression;

public class QuestManagerTests
{
    /// <summary>
    /// The first value is below the smallest date and the last is the largest one. The middle one,
    /// around the year 5000, is a valid DateTime and is impossible only because it lies in the
    /// future.
    /// </summary>
    public static TheoryData<long> ImpossibleDrawTimes => [-1, DateTime.MaxValue.Ticks / 2, DateTime.MaxValue.Ticks];

    /// <summary>
    /// Read afresh at each use, so a test can assert on it again after time has passed.
    /// </summary>
    private static IEnumerable<string> ActiveCodes =>
        Quests.ActiveQuests.Select(quest => quest.Specification.questCode);

    [Fact]
    public void Levels_need_more_quests_as_they_rise_and_stop_at_the_last_row() => Launch(_ =>
    {
        var (levels, announced, start) = (new List<LevelData>(), new List<int>(), Money);
        QuestManager.LevelUp.Add(announced.Add);
        while (levels.Count < 140)
        {
            levels.Add(Quests.Level);
            Quests.SkipQuest(Take<QuestCollect>("5"));
        }

        // The numbers are the level, the quests done in it and the quests it needs; levels[i] is
        // read after i skips. Levels 1 to 3 need two each, so after 7 quests level 4 has 1 of 2,
        // and after 8 level 5 begins and needs three. Level 30 is reached with the 133rd quest and
        // stays at 0 of 0.
        Assert.Equal(
            [new(1, 0, 2), new(4, 1, 2), new(5, 0, 3), new(10, 0, 4), new(29, 6, 7), new(30, 0, 0)],
            (LevelData[])[levels[0], levels[7], levels[8], levels[23], levels[132], levels[139]]);
        // Levels 2 to 30, once each: the skips past the last row announce nothing.
        Assert.Equal(Enumerable.Range(2, 29), announced);
        var rewards = GameConfigManager.Instance.LevelConfig.rewards.SelectMany(row => row.Rewards).ToList();
        // Level rewards make up the whole difference, so the 140 skips themselves leave the
        // balance as it was.
        Assert.Equal((start.Coins + Sum(RewardType.SoftCurrency), start.Gems + Sum(RewardType.HardCurrency)), Money);

        PlatformServices.Console.Execute("SetLevel 5");
        // Setting a level also sets the quest count to what reaching it takes: four levels of two
        // quests make 8.
        Assert.Equal(8, Quests.GetCompletedQuestsCount());

        int Sum(RewardType type) =>
            rewards.Where(reward => reward.type == type).Sum(reward => int.Parse(reward.value, CultureInfo.InvariantCulture));
    });

    [Fact]
    public void The_draw_is_weighted_and_leaves_out_what_must_not_come() => Launch(_ =>
    {
        var (once, high, heavy) = (Row<QuestCollect>("5"), Row<QuestDash>("5"), Row<QuestDistance>("500"));
        (once.isOneTime, high.minimumLevel, heavy.priority) = (true, 2, 2);
        Quests.QuestsConfig._quests =
            [once, high, heavy, Row<QuestGoldRush>("1"), Row<QuestNoJump>("50"), Row<QuestBooster>("1")];
        // This uses up the one-time row yet leaves the player at level 1, since level 2 takes two
        // quests. The row with minimumLevel 2 therefore stays out of reach.
        Quests.SkipQuest(Take<QuestCollect>("5"));
        Take<QuestBooster>("1");

        // QuestBooster is already active and QuestNoJump is ruled out by the argument, which
        // leaves two rows to draw from.
        var draws = Enumerable.Range(0, 2000).CountBy(_ => Quests.RandomQuest("QuestNoJump")!.questCode).ToDictionary();

        Assert.Equal(["QuestDistance", "QuestGoldRush"], draws.Keys.Order());
        // The bounds lie around 1500, three draws in four. Over 2000 draws the standard deviation
        // is about 19, so a margin of 100 hardly ever fails by chance.
        Assert.InRange(draws["QuestDistance"], 1400, 1600);
    });

    [Fact]
    public void A_quest_that_needs_more_skins_waits_for_them() => Launch(_ =>
    {
        PelorinRushQuestManager.ClearQuests();
        Quests.QuestsConfig._quests = [Row<QuestSkin>("100"), Row<QuestDifferentSkins>("2")];
        // With the default skin alone neither row can be drawn. Once Neon is unlocked, two draws
        // in a row must succeed, which takes both rows.
        Assert.Null(Quests.AddRandomQuest());

        SkinManager.Instance.UnlockSkin(Skin.Neon);

        Assert.NotNull(Quests.AddRandomQuest());
        Assert.NotNull(Quests.AddRandomQuest());
    });

    [Fact]
    public void The_list_starts_full_and_refills_one_quest_a_span_at_its_check_also_for_the_time_away()
    {
        using var data = new TempFolder();
        Launch(host =>
        {
            Assert.Equal(3, ActiveCodes.Distinct().Count());
            PelorinRushQuestManager.ClearQuests();
            host.Run(59);
            Assert.Empty(ActiveCodes);
            host.Run(2);
            Assert.Single(ActiveCodes);
            // The clock moves on by 70 seconds, but the check comes only after about 60 seconds of
            // play. By the next check some 130 seconds have passed since the last draw: two spans,
            // which take the list from one quest to three.
            host.StayAway(TimeSpan.FromSeconds(70));
            Assert.Single(ActiveCodes);
            host.Run(60);
            Assert.Equal(3, ActiveCodes.Count());
        }, data);

        // Ten years owe far more than three quests, and the list still stops at three.
        Launch(_ => Assert.Equal(3, ActiveCodes.Count()), data, later: TimeSpan.FromDays(3650));
    }

    [Theory]
    [MemberData(nameof(ImpossibleDrawTimes))]
    public void A_stored_draw_time_that_cannot_be_counts_as_never_and_the_list_fills(long ticks)
    {
        using var data = new TempFolder();
        Launch(_ =>
        {
            // With the list emptied before the save, the three quests after the relaunch can only
            // come from new draws.
            PelorinRushQuestManager.ClearQuests();
            var stored = PersistentStorage.GetObject<QuestsPersistentData.Data>(QuestsPersistentData.questPersistentKey);
            stored!.lastRandomQuestTime = ticks;
            PersistentStorage.Save();
        }, data);

        Launch(_ => Assert.Equal(3, ActiveCodes.Count()), data);
    }

    [Fact]
    public void Quests_that_a_taken_cloud_copy_has_due_come_at_once_and_not_at_this_device_s_check() => Launch(host =>
    {
        PelorinRushQuestManager.SetLevel(6);
        PelorinRushQuestManager.ClearQuests();
        // The copy holds an empty list and a draw clock that stops here. After 2.5 days it is two
        // whole spans behind, so taking it must bring two new quests at once; if they waited for
        // the next check, the count would fall to 0.
        var cloud = host.CloudCopy();
        host.StayAway(TimeSpan.FromDays(2.5));
        Quests.UpdateQuests();
        Assert.Equal(2, ActiveCodes.Count());

        // Its clock owes two quests, while this device's own check is a day away.
        host.TakeCloudCopy(cloud);

        Assert.Equal(2, ActiveCodes.Count());
    });

    [Fact]
    public void The_check_runs_on_game_time_so_a_pause_or_slow_motion_puts_the_next_quest_off() => Launch(host =>
    {
        PelorinRushQuestManager.ClearQuests();
        PauseManager.SetPause(true);
        host.Run(40);
        PauseManager.SetPause(false);
        // The clock has moved 61 seconds but game time only 21, short of the 60 that the check
        // needs. The 40 seconds below make it 61.
        host.Run(21);
        Assert.Empty(ActiveCodes);
        host.Run(40);
        Assert.Single(ActiveCodes);

        TimeManager.Instance.ApplySloMo(0.15f);
        // At 0.15 of full speed these 40 seconds count as 6. With the 21 below, about 28 seconds
        // of game time have passed since the last check, though a minute went by on the clock.
        host.Run(40);
        TimeManager.Instance.ClearSloMo();
        GameMaster.GameStateChanged.Invoke(eGameState.eGameState_Menu);
        host.Run(21);
        Assert.Single(ActiveCodes);
    });

    [Fact]
    public void A_restored_quest_keeps_its_goal_and_counts_on()
    {
        using var data = new TempFolder();
        Launch(host =>
        {
            PelorinRushQuestManager.SetLevel(3);
            Assert.Equal(1200, Take<QuestCollect>("1234,10").GoalProgress);
            Raise(PlayerScoreComponent.FishPickedUp, 4);
            // The goal was worked out at level 3, when the quest was taken. The higher level must
            // change neither the saved goal nor the restored one.
            PelorinRushQuestManager.SetLevel(20);

            // Scramble turns the copy into readable text. Nested JSON carries escaped quotes, so
            // the backslashes are dropped and single quotes put in, which keeps the literals below
            // legible. The type and field names in them are the save format, so renaming one of
            // those fields breaks this test.
            var stored = CoreHost.Scramble(host.CloudCopy()).Replace("\\", "").Replace('"', '\'');
            Assert.Contains(
                "'kvn.quests.v2.actual0':'{'type':'Korvane.PelorinRush.QuestCollect, PelorinRush.Game','json':'"
                + "{'_initialised':true,'_specification':{'questCode':'QuestCollect',",
                stored);
            Assert.Contains(
                "},'IsNew':true,'_collectRequired':1200,'_collectMade':4,'_record':0,'_inOneRun':false}",
                stored);
        }, data);

        Launch(_ =>
        {
            PlayerScoreComponent.FishPickedUp.Invoke();
            var quest = Assert.Single(Quests.ActiveQuests);
            Assert.Equal((5, 1200, true), (quest.CurrentProgress, quest.GoalProgress, quest.IsNew));
        }, data);
    }

    [Fact]
    public void Every_shipped_quest_comes_back_from_a_save_as_it_was() => Launch(host =>
    {
        Quests.QuestsConfig._quests.ForEach(row => Quests.AddQuest(Quests.GetImplementationQuest(row)!));
        // ToList keeps hold of the old quest objects while the copy is taken. The empty
        // intersection below then shows that the quests were rebuilt, and the summaries that they
        // came out alike.
        var (before, cloud) = (Quests.ActiveQuests.ToList(), host.CloudCopy());

        host.TakeCloudCopy(cloud);

        Assert.Empty(before.Intersect(Quests.ActiveQuests));
        Assert.Equal(before.Select(Summary), Quests.ActiveQuests.Select(Summary));

        static string Summary(QuestImplementation quest) => $"{quest.GetType()} {quest} {quest.GoalProgress}";
    });

    [Theory]
    [InlineData("restart")]
    [InlineData("cloud answer")]
    [InlineData("cloud copy")]
    public void A_completed_quest_is_recorded_and_paid_once_whatever_comes_before_its_summary(string interruption)
    {
        using var data = new TempFolder();
        Launch(host =>
        {
            Take<QuestCollect>("2", inOneRun: true);
            Raise(PlayerScoreComponent.FishPickedUp, 2);
            // A restart leaves the payment to the second launch. The other two cases pay in this
            // one, so for them the second launch checks that a paid quest is not paid again.
            if (interruption != "restart")
            {
                Action<string> deliver = interruption == "cloud copy" ? host.TakeCloudCopy : host.HearFromCloud;
                deliver(host.CloudCopy());
                PlayAgainAndPay();
            }
        }, data);

        Launch(_ => PlayAgainAndPay(), data);

        static void PlayAgainAndPay()
        {
            GameMaster.GameStarted.Invoke();
            // Three pickups would meet the goal of two afresh if the quest still counted; no toast
            // shows that it does not.
            Raise(PlayerScoreComponent.FishPickedUp, 3);
            Assert.Null(Toast);
            GameMaster.GameEnded.Invoke();
            PayQuests();
            // The reward is 50, so 150 means one payment on top of 100, and a second payment would
            // show as 200.
            Assert.Equal((150, 1), (Money.Coins, Quests.GetCompletedQuestsCount()));
        }
    }

    [Fact]
    public void A_summary_that_is_cut_short_or_reloaded_pays_nothing_twice() => Launch(host =>
    {
        var quest = Take<QuestCollect>("1");
        PlayerScoreComponent.FishPickedUp.Invoke();
        var cloud = host.CloudCopy();

        // The award is given on its own, as in a summary that is cut short. Then a copy from
        // before it arrives, in which the quest is still unpaid, and the full summary runs. The 50
        // must be paid once and still be shown as earned in the last run.
        Quests.AwardGiven(quest);
        host.HearFromCloud(cloud);
        PayQuests();

        Assert.Equal((150, 1, 50), (Money.Coins, Quests.GetCompletedQuestsCount(), Quests.CoinsFromQuestsInLastRun));
    });

    [Theory]
    [InlineData("skip")]
    [InlineData("swap")]
    public void A_completed_quest_that_leaves_before_its_summary_is_paid_once(string how)
    {
        using var data = new TempFolder();
        Launch(
            _ =>
            {
                Take<QuestCollect>("1");
                PlayerScoreComponent.FishPickedUp.Invoke();
            },
            data);

        Launch(host =>
        {
            // The completed list outlives the restart; without that there would be nothing left
            // here to pay.
            var quest = Assert.Single(Quests.QuestsCompletedInRun);
            if (how == "skip")
            {
                Quests.SkipQuest(quest);
                // A second skip of the same quest must neither pay nor count again.
                Quests.SkipQuest(quest);
            }
            else
            {
                Offer(host, () => Quests.SwapQuest(quest), watch: true);
            }

            PayQuests();
            Assert.Equal((150, 1), (Money.Coins, Quests.GetCompletedQuestsCount()));
        }, data);
    }

    [Fact]
    public void Videos_swap_and_add_quests_only_when_watched() => Launch(host =>
    {
        var quest = Take<QuestCollect>("5");
        var outcomes = new List<bool>();
        QuestManager.QuestSwapped.Add(outcomes.Add);

        Offer(host, () => Quests.SwapQuest(quest), watch: false);
        Offer(host, Quests.GetNextQuestForVideo, watch: false);
        Assert.Equal([quest], Quests.ActiveQuests);
        Offer(host, () => Quests.SwapQuest(quest), watch: true);
        Offer(host, Quests.GetNextQuestForVideo, watch: true);

        // Four offers give two outcomes, because only swaps report to QuestSwapped, both when
        // refused and when watched.
        Assert.Equal([false, true], outcomes);
        Assert.Equal((2, 0), (ActiveCodes.Count(), Quests.GetCompletedQuestsCount()));
        Assert.DoesNotContain(quest, Quests.ActiveQuests);
        Assert.Equal((4, 2), (host.Events("ad_start").Count, host.Events("ad_failed").Count));
    });

    /// <summary>
    /// Plays one video offer to its end: waits for the overlay, closes it early if the video is not
    /// to be watched, or else lets it run out. It returns with the overlay closed, so offers can
    /// follow one another.
    /// </summary>
    private static void Offer(ProgressionHost host, Action offer, bool watch)
    {
        host.Run(1);
        offer();
        host.RunUntil(() => Overlay.IsOpen);
        if (!watch)
        {
            host.ClickWhenReady("VideoAd/Close");
        }

        host.RunUntil(() => !Overlay.IsOpen);
        host.Run(1);
    }
}
