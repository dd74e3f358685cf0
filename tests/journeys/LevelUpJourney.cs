/*
 * Follows the summary after a run, which pays quest after quest, and the level-up that can
 * interrupt it. InSummary sets up three finished quests, worth 130 coins and three stars, at a
 * chosen level, and stops as the summary begins. From there the tests wait, hurry, leave or close
 * the game, and compare coins, gems and Stars with sums worked out beforehand. Those about closing
 * launch again on the same folder, and KilledFiles keeps the last moments from being saved.
 */
namespace Korvane.Tests.Journeys;

public class LevelUpJourney
{
    /// <summary>
    /// Lit stars first, then all that are shown: (1, 2) is one star of two.
    /// </summary>
    private static (int Lit, int All) Stars =>
        (World.FindAll<QuestStar>().Count(star => star._starActive.ActiveSelf), World.FindAll<QuestStar>().Count());

    [Fact]
    public void A_new_player_completes_quests_levels_up_and_has_it_all_after_a_restart()
    {
        using var folder = new TempFolder();
        string data = folder.Path;
        var expected = Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(data);
            var (coins, gems) = (Coins, Gems);
            game.SetQuests("first_swim", "first_coins", "first_somersaults");
            game.BeginRun();
            game.Play(new Bot(1), () => Quests.QuestsCompletedInRun.Count == 3);
            game.GiveUp();
            int collected = PlayerScoreComponent.Instance.FishTaken;
            game.WaitForScore();
            // The game-over screen counts the quests' coins but not the 100 of the level.
            Assert.True(Widgets.IsVisible($"gameover_coins/{collected + 130}"));

            // 130 coins for the quests, and 100 coins and 2 gems for the level.
            return (coins + collected + 130 + 100, gems + 2);
        });

        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(data);
            game.OpenMenu();
            Assert.Equal(expected, (Coins, Gems));
            Assert.True(Widgets.IsVisible("Level/2"));
            // Level 1 takes two of the three stars, which leaves one of the two that level 2
            // needs.
            Assert.Equal((1, 2), Stars);
            var magnet = new Booster(BoosterType.BoosterFishMagnet);
            Assert.Equal(1, BoosterInventoryManager.Instance.GetPossesedBoostersCount(magnet));
            Assert.Equal(1, SkinManager.Instance.SkinsBoughtCount);
            Assert.Empty(Quests.QuestsCompletedInRun);
        });
    }

    [Fact]
    public void The_summary_pays_in_turn_and_waits_for_each_page_of_a_level_up() => Isolated.Run(() =>
    {
        using var game = InSummary(level: 4, stars: 1);
        var (coins, gems) = (Coins, Gems);
        // Each wait starts where the last one ended. The first quest pays at 0.8 s and lights the
        // second star at 2.0 s; the new level shows its empty stars at 3.5 s and the rewards open
        // at 4.0 s.
        Assert.Equal(0.8f, game.SecondsUntil(() => Coins == coins + 40), 0.05f);
        Assert.Equal(1.2f, game.SecondsUntil(() => Stars == (2, 2)), 0.05f);
        Assert.Equal(1.5f, game.SecondsUntil(() => Stars == (0, 3)), 0.05f);
        Assert.Equal(0.5f, game.SecondsUntil(() => Steps.Top is LevelUpRewardPanel), 0.05f);

        game.ClickOn(nameof(LevelUpRewardPanel));
        game.Run(5);
        Assert.True(Widgets.IsVisible("LevelUpRewardLevel/5"), "A click before the prompt does not count.");

        game.Press(Key.Enter);
        Assert.True(Widgets.IsVisible("levelup_skins"));
        game.TapLevelUp();
        // 40 for the first quest and 500 for the level. The coins are paid on this page and the
        // gems only on the next, so neither may come early.
        Assert.Equal((coins + 540, gems), (Coins, Gems));
        game.TapLevelUp();
        Assert.Equal((coins + 540, gems + 10), (Coins, Gems));
        game.Run(1.3f);
        game.Press(Key.Enter);

        // The two quests still open take 2.3 s each. They add 40 and 50 to the 540 coins, and two
        // stars to the new level.
        Assert.Equal(0.3f + 2 * 2.3f, game.SecondsUntil(() => Widgets.IsReady("summary_next")), 0.1f);
        Assert.Equal(((2, 3), coins + 630), (Stars, Coins));
        game.Press(Key.Enter);
        Assert.True(Widgets.IsVisible("gameover_header"));
    });

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void A_hurried_summary_still_stops_at_each_level(Key key) => Isolated.Run(() =>
    {
        // One star of two: the first quest completes level 1 and the other two complete level 2,
        // so a single summary has two level-ups.
        using var game = InSummary(level: 1, stars: 1);
        int coins = Coins;
        var levelsShown = new List<int>();
        var popup = World.Find<QuestsSummaryPanel>()!._levelUpRewards;
        popup.Opened += () => levelsShown.Add(Quests.Level.Level);
        game.Step();
        game.Press(key);

        game.Run(0.5f);
        // The key hurries the first quest, but the others must wait behind the level-up that it
        // brings.
        Assert.Equal(coins + 40, Coins);
        game.WaitForScore();

        Assert.Equal([2, 3], levelsShown);
        // 130 for the quests, 100 for level 2 and 150 for level 3.
        Assert.Equal(coins + 130 + 100 + 150, Coins);
        Assert.True(HardwareButton.IsActive);
    });

    [Fact]
    public void A_summary_that_is_closed_early_still_pays_every_quest() => Isolated.Run(() =>
    {
        using var game = InSummary(level: 10, stars: 0);
        int coins = Coins;
        game.Run(1);

        // After one second only the first quest has paid. The button is pressed directly, and the
        // seven seconds that follow leave time for a payment made twice to show.
        World.Find<QuestsSummaryPanel>()!._nextButton.Press();
        game.Run(7);

        // Three stars do not complete level 10, so no level reward is in the sum.
        Assert.Equal((coins + 130, 130), (Coins, Quests.CoinsFromQuestsInLastRun));
    });

    [Fact]
    public void Hurrying_on_from_the_summary_never_takes_its_level_up_into_the_next_run() => Isolated.Run(() =>
    {
        using var game = InSummary(level: 4, stars: 1);
        game.Step();
        // Clicks the place of the button, whether or not it is ready. The corner of the screen is
        // subtracted to turn a position in the world into one on the screen.
        game.Click(Widgets.Find("summary_next").RectTransform.WorldRect.Center - Canvas.ScreenRect.Min);
        game.WaitForScore();
        game.BeginRun();
        game.Run(8);

        Assert.IsNotType<LevelUpRewardPanel>(Steps.Top);
        // The level itself must have been gained, though its rewards no longer open during the
        // run.
        Assert.Equal(5, Quests.Level.Level);
    });

    [Fact]
    public void The_highest_level_has_no_stars() => Isolated.Run(() =>
    {
        using var game = InSummary(level: 29, stars: 6);
        game.WaitFor<LevelUpRewardPanel>();
        // There is no next level to collect for, so no star is shown at all, not even an unlit
        // one.
        Assert.Equal((0, 0), Stars);
        game.WaitForScore();
        Assert.Equal(130, Quests.CoinsFromQuestsInLastRun);
    });

    /// <summary>
    /// By the times of the summary, 2 s is before the rewards open at 4.0 s, and 4.1 s is just
    /// after, with two pages then tapped away. The last case leaves the summary after the first
    /// payment.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(4.1f, 2, false)]
    [InlineData(1, 0, true)]
    public void Closing_the_game_in_a_level_up_loses_no_reward(float seconds, int taps, bool leavesSummary)
    {
        using var folder = new TempFolder();
        string data = folder.Path;
        var expected = Isolated.Run(() =>
        {
            using var game = InSummary(level: 4, stars: 1, data);
            // The first quest's 40 coins and the level's 500 coins and 10 gems. The two later
            // quests are not in this sum.
            var balances = (Coins + 40 + 500, Gems + 10);
            game.Run(seconds);
            for (int i = 0; i < taps; i++)
            {
                game.TapLevelUp();
            }

            if (leavesSummary)
            {
                World.Find<QuestsSummaryPanel>()!._nextButton.Press();
            }

            return balances;
        });

        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(data);
            Assert.Equal(expected, (Coins, Gems));
        });
    }

    /// <summary>
    /// Killed before the first page is tapped, after the page that pays the coins, and after the
    /// one that pays the gems.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_game_killed_in_a_level_up_keeps_what_it_paid_and_pays_the_rest_once(int pages)
    {
        using var folder = new TempFolder();
        string data = folder.Path;
        var expected = Isolated.Run(() =>
        {
            using var game = InSummary(level: 4, stars: 1, data);
            var balances = (Coins + 40 + 500, Gems + 10);
            game.WaitFor<LevelUpRewardPanel>();
            for (int page = 0; page < pages; page++)
            {
                game.TapLevelUp();
            }

            // Swapped in before the game is disposed of, so what it would save on closing is lost
            // as well.
            PlatformServices.SaveFiles = new KilledFiles(PlatformServices.SaveFiles);
            return balances;
        });

        // The first launch has to pay what is missing, and the second shows that it is not paid
        // again.
        for (int launch = 0; launch < 2; launch++)
        {
            Isolated.Run(() =>
            {
                using var game = GameDriver.Launch(data);
                Assert.Equal(expected, (Coins, Gems));
            });
        }
    }

    /// <summary>In the first frame of a summary of three quests, worth 40, 40 and 50 coins.</summary>
    private static GameDriver InSummary(int level, int stars, string? data = null)
    {
        var game = GameDriver.Launch(data);
        // The level is set before the run, so that the quests finished in it count towards this
        // level.
        game.ReachLevel(level, stars);
        game.SetQuests("first_swim", "first_coins", "first_somersaults");
        game.BeginRun();
        PelorinRushQuestManager.CompleteQuest(3);
        game.Pause();
        // Leaving by the pause menu ends the run without a death and the offer to continue.
        game.ClickWhenReady("pause_leave");
        game.RunUntil(() => Steps.Top is GameOverPanel);
        return game;
    }

    /// <summary>Writes nothing from now on, as if the game had been killed.</summary>
    private sealed class KilledFiles(ISaveFiles files) : ISaveFiles
    {
        public T? Read<T>(string path, Func<string, T?> decode, Func<T, bool>? isWhole = null)
            where T : class => files.Read(path, decode, isWhole);

        /// <summary>
        /// Answers for itself, while reading and IsLost still ask the real files.
        /// </summary>
        public bool IsLeftAlone(string path) => true;

        public bool IsLost(string path) => files.IsLost(path);

        public void Write(string path, string text)
        {
        }

        public void Write(string path, byte[] bytes)
        {
        }

        public void Append(string path, string text)
        {
        }

        /// <summary>
        /// Deleting is dropped like writing, so the next launch finds the folder just as it was at
        /// the kill.
        /// </summary>
        public void Delete(string path)
        {
        }
    }
}
