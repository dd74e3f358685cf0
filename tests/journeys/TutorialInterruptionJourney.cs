namespace Korvane.Tests.Journeys;

public class TutorialInterruptionJourney
{
    // The moment at which each sequence holds the most.
    public static TheoryData<string> Moments =>
    [
        Hints.Leap, Hints.Dash, Hints.FreeContinue, Hints.Wheel, Hints.Boosters, Newcomer.ReefClub, Newcomer.Nickname,
        Newcomer.SkinShop, Hints.Armor,
    ];

    [Theory]
    [MemberData(nameof(Moments))]
    public void Finishing_from_outside_lifts_every_lock(string moment) => InterruptAt(moment, game =>
    {
        // Signing in takes over the cloud save, which ends the tutorial as the console's command does.
        CloudSaveManager.SyncThisDevice();
        game.Step();

        Assert.False(TutorialManager.Instance.IsActive);
        Assert.Empty(World.FindAll<TutorialPanel>());
        Assert.Equal(1, Time.Scale);
        Assert.True(TutorialManager.IsSequenceFinished(TutorialSequences.Armor));
    });

    [Theory]
    [InlineData(Hints.Wheel)]
    [InlineData(Hints.Boosters)]
    [InlineData(Newcomer.ReefClub)]
    [InlineData(Newcomer.Nickname)]
    [InlineData(Hints.Shop)]
    [InlineData(Newcomer.SkinShop)]
    public void Going_back_leaves_a_playable_game(string moment) => InterruptAt(moment, game =>
    {
        // A hint keeps the back key from the screen beneath it, and the question for a name has no way back.
        game.Press(Key.Escape);
        Assert.Equal(moment is Hints.Wheel or Hints.Boosters or Newcomer.Nickname or Hints.Shop, Newcomer.IsAt(moment));
    });

    [Theory]
    [InlineData(Hints.Danger)]
    [InlineData(Hints.Leap)]
    [InlineData(Hints.Practice)]
    [InlineData(Hints.Dash)]
    [InlineData(Hints.Armor)]
    public void Dying_leaves_a_playable_game(string moment) => InterruptAt(moment, game =>
    {
        PlayerHealthComponent.Instance.Die();
        if (moment is Hints.Danger or Hints.Leap)
        {
            game.DeclineContinue();
            Assert.False(TutorialManager.IsSequenceFinished(TutorialSequences.Leap));
        }
    });

    [Fact]
    public void Leaving_the_run_under_the_armour_warning_leaves_a_playable_game() =>
        InterruptAt(Hints.Armor, game => game.GiveUp());

    [Fact]
    public void Quitting_at_any_moment_leaves_a_playable_game()
    {
        using var saves = new TempFolder();
        string root = saves.Path;
        Isolated.Run(() =>
        {
            using var server = new TestServer();
            using var game = GameDriver.Launch(adjust: server.Join, withTutorial: true);
            foreach (string moment in new Newcomer(game).Moments())
            {
                PersistentStorage.Save();
                string folder = Directory.CreateDirectory(Path.Combine(root, moment)).FullName;
                foreach (string save in (string[])[PersistentStorage.LocalFilePath, PersistentStorage.CloudFilePath])
                {
                    File.Copy(save, Path.Combine(folder, Path.GetFileName(save)));
                }
            }
        });

        Assert.All(Directory.GetDirectories(root), folder => Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(folder, withTutorial: true);
            Assert.Equal(!TutorialManager.Instance.IsFirstStageFinished(), GameMaster.IsPlaying);
            AssertPlayable(game);
        }));
    }

    [Fact]
    public void The_booster_lesson_holds_the_run_back_for_a_player_in_the_shop() => InterruptAt(Hints.Wheel, game =>
    {
        game.OpenWheel();
        game.BackToMenu();
        game.ClickWhenReady("MainMenuPanel/play");
        StayInTheShop();
        Assert.True(Newcomer.IsAt(Hints.Boosters));

        // The shop's own wallet, heard through the hint, turns its page and opens no second shop.
        game.ClickOn("InAppPanel/Wallet/Coins");
        Assert.Single(PanelManager.Current!.OpenPanels, panel => panel is InAppPanel);

        // The hint has come over the shop; the first Back closes it, and the run waits on for the second.
        game.ClickOn("InAppPanel/Back");
        game.Run(ChooseBoostersPanel.DURATION + 2);
        Assert.IsType<InAppPanel>(Steps.Top);
        Assert.Equal(eGameState.eGameState_BoosterScreen, GameMaster.Instance.gameState);
        game.ClickOn("InAppPanel/Back");
        game.RunUntil(() => Steps.Top is InGamePanel);

        // The hint is gone already, and its lesson must not close the run's screen in its place.
        game.Press(Key.One);
        game.RunUntil(() => Steps.Top is null || GameMaster.IsPlaying);
        Assert.NotNull(Steps.Top);

        void StayInTheShop()
        {
            game.ClickWhenReady("InGamePanel/Gems");
            game.Run(5);
            Assert.Contains(InAppPanel.Instance, PanelManager.Current!.OpenPanels);
            Assert.False(GameMaster.IsPlaying);
        }
    });

    [Fact]
    public void A_booster_gift_left_for_a_later_launch_leaves_the_booster_choice_as_it_is()
    {
        using var saves = new TempFolder();
        string folder = saves.Path;
        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(folder, withTutorial: true);
            new Newcomer(game).PlayTo(Hints.Boosters);
            Assert.Equal(11, Gems);
        });

        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(folder, withTutorial: true);
            game.ClickWhenReady("IntroPanel/play");
            game.WaitFor<MainMenuPanel>();
            game.ClickWhenReady("MainMenuPanel/play");

            // No gems are given again, so no hint holds the cards open: they close in their own time, and nothing is
            // bought with the player's gems.
            game.RunUntil(() => GameMaster.IsPlaying, seconds: ChooseBoostersPanel.DURATION + 3);
            Assert.Empty(World.FindAll<TutorialPanel>());
            Assert.Equal(11, Gems);
            Assert.True(TutorialManager.IsSequenceFinished(TutorialSequences.Boosters));
        });
    }

    [Fact]
    public void The_sea_stays_frozen_under_the_armor_warning_after_a_pause() => InterruptAt(Hints.Armor, game =>
    {
        game.Pause();
        game.ClickWhenReady("pause_resume");
        game.Run(1);

        Assert.True(Newcomer.IsAt(Hints.Armor));
        Assert.Equal(0, Time.Scale);
    });

    [Fact]
    public void A_lesson_about_the_menu_waits_while_the_menu_is_covered() => InterruptAt(Hints.Shop, game =>
    {
        game.ClickOn("MainMenuPanel/Back");
        game.WaitFor<IntroPanel>();
        game.Press(Key.Enter);
        InAppPanel.Instance.Push();
        game.Run(1);
        Assert.IsType<InAppPanel>(Steps.Top);

        game.ClickOn("InAppPanel/Back");
        game.Step();
        Assert.Equal(TutorialSequences.Shop, TutorialManager.Instance.CurrentSequenceName);
    });

    [Fact]
    public void Signing_in_on_the_way_ends_the_tutorial() => InterruptAt(Hints.Wheel, game =>
    {
        game.ClickOn("MainMenuPanel/Back");
        game.WaitFor<IntroPanel>();
        game.SignIn();
        game.OpenMenu();
        Assert.True(TutorialManager.IsSequenceFinished(TutorialSequences.Armor));
    });

    [Fact]
    public void Signing_in_after_the_first_run_was_cut_short_still_brings_the_quests() => Isolated.Run(() =>
    {
        using var server = new TestServer();
        using var game = GameDriver.Launch(adjust: server.Join, withTutorial: true);
        new Newcomer(game).PlayTo(Hints.Danger);
        PlayerHealthComponent.Instance.Die();
        game.DeclineContinue();
        game.WaitForScore();
        game.OpenMenu();
        game.Press(Key.Escape);
        game.WaitFor<IntroPanel>();

        // No lesson is running now, so only the takeover itself can tell the quests that the dash lesson is over.
        game.SignIn();
        game.BeginRun();
        Assert.NotEmpty(PelorinRushQuestManager.Instance.ActiveQuests);
    });

    /// <summary>In a run, with nothing of the tutorial's in the way.</summary>
    internal static void AssertFreeRun(GameDriver game)
    {
        var input = GameplayInput.Instance;
        var dolphin = PlayerMovementComponent.Instance;
        Assert.Empty(World.FindAll<TutorialPanel>());
        Assert.True(Time.Scale > 0, "Time is frozen.");
        Assert.True(input.InputEnabled && input.InputLeftEnabled && input.InputRightEnabled, "Input is locked.");
        Assert.True(Widgets.IsReady("Pause"), "The pause button is locked.");
        Assert.False(ObjectManager.Instance.IsManualSpawning);
        Assert.True(dolphin.GetAcceleration(dolphin.Metres + 100) > dolphin.GetAcceleration(dolphin.Metres));
        Assert.True(UIManager.Instance.Transform.Parent!.GetInChildren<HorizontalSwiper>(true)!.AllowTouch);

        // A lesson left waiting since an earlier run must not close the run's own screen when its press comes.
        game.Press(Key.Space, 0.3f);
        game.Press(Key.Right);
        game.Step();
        Assert.IsType<InGamePanel>(Steps.Top);
        game.Pause();
    }

    private static void InterruptAt(string moment, Action<GameDriver> interrupt) => Isolated.Run(() =>
    {
        using var server = new TestServer();
        using var game = GameDriver.Launch(adjust: server.Join, withTutorial: true);
        new Newcomer(game).PlayTo(moment);
        interrupt(game);
        AssertPlayable(game);
    });

    /// <summary>Doing the obvious thing on each screen must lead into a free run.</summary>
    private static void AssertPlayable(GameDriver game)
    {
        for (int turn = 0; turn < 200 && !IsInOrdinaryRun(); turn++)
        {
            game.Press(ObviousKey(), 0.4f);
        }

        Assert.True(IsInOrdinaryRun(), $"Stuck on {Steps.Top}.");
        AssertFreeRun(game);
    }

    private static bool IsInOrdinaryRun() =>
        GameMaster.IsPlaying && Steps.Top is InGamePanel && TutorialManager.Instance.IsFirstStageFinished();

    private static Key ObviousKey() => Steps.Top switch
    {
        _ when Newcomer.IsAt(Hints.Leap) || Newcomer.IsAt(Hints.Armor) => Key.Space,
        _ when Newcomer.IsAt(Hints.Dash) => Key.Right,
        _ when Newcomer.IsAt(Hints.Boosters) => Key.One,
        WheelOfFortunePanel or DolphinShopPanel => Key.Escape,
        _ => Key.Enter,
    };
}
