/*
 * Checks what the player sees during a run: dash rings, hearts, the shard bar with its gold rush,
 * notifications, the pause button and cheers. Most tests start a run, cause one event through a
 * manager or player component, step the game and read the widgets. Collect and PlayAgain both run
 * the game for half a second after they act, and the timings in the tests include that. Several
 * tests go on into a second run to show that nothing is left over from the first.
 */
using static Korvane.Tests.Interface.ScreenRig;

namespace Korvane.Tests.Interface;

public class HudTests
{
    private static GoldRushManager Rush => GoldRushManager.Instance;

    private static Slider Meter => World.Find<TrashSliderController>()!._slider;

    private static int PiecesShown => World.Find<GoldRushIcon>()!._shards.Count(shard => shard.ActiveSelf);

    /// <summary>
    /// A ring fills from 0.13 to 0.98 as remaining falls from 1 to 0. With the double dash each
    /// ring takes half of that time: 0.75 is halfway through the first, so (0.13 + 0.98) / 2 =
    /// 0.555, and 0.25 is halfway through the second, with the first at 1.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0.13f, 0f)]
    [InlineData(0f, false, 0.98f, 0f)]
    [InlineData(0.75f, true, 0.555f, 0f)]
    [InlineData(0.25f, true, 1f, 0.555f)]
    public void The_dash_rings_fill_charge_by_charge(float remaining, bool isDouble, float first, float second)
    {
        var fills = DashCooldown.FillsAt(remaining, isDouble);
        Assert.Equal(first, fills.First, precision: 3);
        Assert.Equal(second, fills.Second, precision: 3);
    }

    [Fact]
    public void The_second_ring_is_there_only_in_a_run_with_the_double_dash() => Isolated.Run(() =>
    {
        using var game = InRun(BoosterType.BoosterDoubleDash);
        var secondRing = World.Find<DashCooldown>()!._dashCooldownImage2;
        Assert.True(secondRing.Fill > 0.9f);

        // The next run starts without the booster, and the same ring object must now be empty.
        PlayAgain(game);
        Assert.Equal(0, secondRing.Fill);
    });

    [Fact]
    public void Hearts_follow_the_spare_lives_and_come_back_with_the_next_run() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        // Set before the run begins, because the hearts are laid out for the lives the run starts
        // with.
        SkinManager.Instance.CurrentlyEquippedSkin.Effects = [new() { Type = BoosterType.SkinBonusArmor, Value = 2 }];
        game.BeginRun();
        var hearts = World.Find<LifesPanel>()!._lifesPanel.Children;
        Assert.Equal(2, hearts.Count);

        PlayerHealthComponent.Instance.LooseLife();
        Assert.Single(hearts);

        PlayAgain(game);
        Assert.Equal(2, hearts.Count);
    });

    [Fact]
    public void Three_shards_burst_into_a_rush_which_a_pause_holds_back() => Isolated.Run(() =>
    {
        using var game = InRun();
        Collect(game, shards: 2);
        Assert.True(Widgets.IsVisible("2/3"));
        Assert.Equal(2, PiecesShown);

        Collect(game, shards: 1);
        game.Pause();
        // Five seconds pass in the pause, yet the burst must still take its full time after the
        // resume. About half a second of it was already spent inside Collect.
        game.Run(5);
        game.ClickOn("pause_resume");
        Assert.InRange(game.SecondsUntil(() => PiecesShown == 0), 0.9f, 1.3f);

        game.RunUntil(() => Rush.IsGoldRush);
        game.Run(1);
        float early = Meter.Value;
        game.Run(2);
        // The bar must have dropped by at least 0.05 in two seconds without having run out.
        Assert.InRange(Meter.Value, 0.1f, early - 0.05f);

        game.RunUntil(() => !Rush.IsGoldRush);
        Assert.True(Widgets.IsVisible("0/3"));
    });

    [Fact]
    public void After_a_continue_in_mid_rush_the_bar_runs_on_down() => Isolated.Run(() =>
    {
        using var game = InRun();
        Collect(game, shards: 3);
        game.RunUntil(() => Rush.IsGoldRush);
        game.Run(1);
        game.Perish();
        game.ClickWhenReady("continue_gems");
        game.RunUntil(() => GameMaster.IsPlaying, seconds: 5);

        game.Run(0.5f);
        float early = Meter.Value;
        game.Run(1);
        Assert.True(Rush.IsGoldRush);
        // The upper bound shows that the bar is still falling after the continue, the lower one
        // that it has not simply been emptied.
        Assert.InRange(Meter.Value, 0.05f, early - 0.05f);
    });

    /// <summary>
    /// Counting the half second in Collect, the run is left 0.7 seconds after the third shard,
    /// during the burst, or 4.5 seconds after it, during the rush.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(4f)]
    public void Leaving_during_the_burst_or_the_rush_leaves_nothing_for_the_next_run(float after) => Isolated.Run(() =>
    {
        using var game = InRun();
        var crystal = World.Find<GoldRushIcon>()!.Transform;
        var home = crystal.Position;
        Collect(game, shards: 3);
        game.Run(after);

        PlayAgain(game);
        // Gives anything left over from the old run time to show itself before the checks.
        game.Run(3);
        Assert.Equal((1, false, 0), (Time.Scale, Rush.IsGoldRush, PiecesShown));

        Collect(game, shards: 1);
        game.Run(1);
        // One shard of three fills a third of the bar, so none of the earlier three may still
        // count.
        Assert.Equal(1 / 3f, Meter.Value, precision: 3);
        Assert.True(Widgets.IsVisible("1/3"));
        Assert.Equal((home, Vector3.One), (crystal.Position, crystal.LocalScale));
    });

    [Fact]
    public void Notifications_take_turns_in_the_order_they_came() => Isolated.Run(() =>
    {
        using var game = InRun();
        var label = NotificationLabel.Instance;
        label.ShowNotification("first", "{0} as it stands");
        label.ShowNotification("second", "{0}/{1}", 3.9f, 10);
        label.ShowNotification("third", "{2} {1} {0} {3}", 1, 2, 3, 4);
        // The first notice is on screen at once, so only two are waiting.
        Assert.Equal(2, label.QueueLength);

        // Without arguments the text stays as written. 3.9 is cut to 3, not rounded to 4. Only
        // three arguments are filled in, so {3} remains although a fourth was given.
        foreach (string text in (string[])["{0} as it stands", "3/10", "3 2 1 {3}"])
        {
            Assert.True(Widgets.IsVisible(text));
            AssertAbout(1.7f, game.SecondsUntil(() => !Widgets.IsVisible(text)));
        }
    });

    [Fact]
    public void A_quest_notice_keeps_clear_of_the_rest_of_the_display_in_every_language() => Isolated.Run(() =>
    {
        using var game = InRun();
        game.Run(1);
        var label = NotificationLabel.Instance;
        Label[] lines = [label._text, label._textHighlighted];
        var others = RestOfTheDisplay();
        var quests = QuestManager.Instance.QuestsConfig.Quests.Select(row => row.InitImplementation()!).ToList();

        label.ShowNotification(quests[0].ToString(), "{0}/{1}", 1, 3);
        int frames = 0;
        // Compares in every frame until the notice goes away, so that its movement in and out is
        // covered too. The query yields names, which tells a failing test what was hit.
        for (; label._label.ActiveSelf; frames++)
        {
            Assert.Empty(
                from line in lines
                from other in others
                where line.RectTransform.WorldRect.Overlaps(other.WorldRect)
                select other.Entity.Name);
            game.Step();
        }

        // What fits its line stays where the line was measured, whatever the language.
        Assert.True(frames > 60);
        foreach (var language in LocalizationManager.KnownLanguages)
        {
            LocalizationManager.CurrentLanguage = language;
            label._textHighlighted.Text = LocalizationManager.GetLocalizedText("Completed");
            Assert.False(label._textHighlighted.Overflows, label._textHighlighted.Text);
            foreach (var quest in quests)
            {
                // The quest is turned into text again for each language, as the text depends on
                // the current one.
                label._text.Text = quest.ToString();
                Assert.False(label._text.Overflows, label._text.Text);
            }
        }
    });

    [Fact]
    public void The_tutorial_can_lock_the_pause_button() => Isolated.Run(() =>
    {
        using var game = InRun();
        TutorialManager.TutorialEvent.Invoke("PauseDisable");
        // Both ways into the pause, the button and the Escape key, must be ignored.
        game.ClickOn("Pause");
        game.Press(Key.Escape);
        Assert.False(PauseManager.IsPaused);

        TutorialManager.TutorialEvent.Invoke("PauseEnable");
        game.Pause();
    });

    [Fact]
    public void No_cheer_comes_twice_in_a_row() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        string[] cheers = [.. Enumerable.Range(0, 60).Select(_ => CheerManager.GetRandomCheer())];
        Assert.Equal(4, cheers.Distinct().Count());
        // Pairs each cheer with the one after it, giving 59 pairs from 60 draws.
        Assert.DoesNotContain(cheers.Zip(cheers[1..]), pair => pair.First == pair.Second);
    });

    /// <summary>The score, the coins, the pause button, the lives, the dash button, and the shard bar with its crystal.</summary>
    private static RectTransform[] RestOfTheDisplay()
    {
        var hud = World.Find<HudController>()!;
        var whilePlaying = World.Find<InGamePanel>()!._whilePlaying.GetAllInChildren<Graphic>();
        RectTransform[] items =
        [
            hud._distanceText.RectTransform, hud._dashObject, World.Find<TrashSliderController>()!.RectTransform,
            World.Find<GoldRushIcon>()!.RectTransform, .. whilePlaying.Select(part => part.RectTransform),
        ];
        // A hidden element would let the overlap test pass without testing anything, so this must
        // be called while a run is showing its display.
        Assert.All(items, item => Assert.True(item.Entity.ActiveInHierarchy, item.Entity.ToString()));
        return items;
    }

    /// <summary>
    /// Returns half a second after the last shard, so with the third one the burst is already under
    /// way.
    /// </summary>
    private static void Collect(GameDriver game, int shards)
    {
        for (int i = 0; i < shards; i++)
        {
            Rush.CollectShard(PlayerMovementComponent.Instance.positionCached);
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// Goes through the score screen to a new run, without restarting the game.
    /// </summary>
    private static void PlayAgain(GameDriver game)
    {
        game.GiveUp();
        game.WaitForScore();
        game.BeginRun();
        game.Run(0.5f);
    }
}
