using static Korvane.TutorialSequences;

namespace Korvane.Tests.Journeys;

public class FreeContinueJourney
{
    // A game closed on the free offer, then at later launches the wheel's lesson, and gems spent in the shop and won
    // back by a level-up.
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 10, 2)]
    [InlineData(true, 10, 2)]
    public void A_free_continue_left_for_a_later_launch_is_an_ordinary_offer_and_ends_its_lesson(
        bool usesKeys, int spent, int earned)
    {
        using var saves = new TempFolder();
        string folder = saves.Path;
        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(folder, withTutorial: true);
            new Newcomer(game, usesKeys).PlayTo(Hints.FreeContinue);
            Assert.Equal(13, Gems);

            // The offer that gave the gems has no way out but its gems button, and no clock to end it.
            game.Press(Key.Escape);
            game.Run(ContinuePanel.COUNTDOWN_SECONDS + 2);
            Assert.True(Newcomer.IsAt(Hints.FreeContinue));
            Assert.False(Widgets.IsVisible("continue_no"));
        });

        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(folder, withTutorial: true);
            var player = new Newcomer(game, usesKeys);
            player.Choose("IntroPanel/play", Key.Enter);
            game.RunUntil(() => Newcomer.IsAt(Hints.Wheel));
            game.Run(0.5f);
            player.Choose("menu_wheel", Key.Enter);
            game.WaitFor<WheelOfFortunePanel>();
            player.Choose("WheelOfFortunePanel/Back", Key.Escape);
            game.WaitFor<MainMenuPanel>();

            // The shop has no keys.
            if (spent > 0)
            {
                game.OpenShop();
                game.ClickOn("Pack/500");
                game.BackToMenu();
            }

            CurrencyManager.Instance.AddHardCurrency(earned);
        });

        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(folder, withTutorial: true);
            var player = new Newcomer(game, usesKeys);
            int gems = 13 - spent + earned;
            player.Choose("IntroPanel/play", Key.Enter);
            game.WaitFor<MainMenuPanel>();
            player.Choose("MainMenuPanel/play", Key.Enter);
            game.RunUntil(() => GameMaster.IsPlaying, seconds: 30);
            game.RunUntil(() => Steps.Top is not InGamePanel, seconds: 300);
            game.Run(0.5f);

            // No gems are given again, so the offer is the ordinary one, against the clock, and no hint comes.
            Assert.Equal(gems, Gems);
            Assert.IsType<ContinuePanel>(Steps.Top);
            Assert.Empty(World.FindAll<TutorialPanel>());
            Assert.True(Widgets.IsReady("continue_no") && Widgets.IsVisible("continue_video"));
            Assert.True(World.Find<ContinuePanel>()!._clockObject.ActiveInHierarchy);
            Assert.True(TutorialManager.IsSequenceFinished(FreeContinue));
            Assert.Contains(FreeContinue, game.TutorialSteps());
            player.Choose("continue_no", Key.Escape);
            game.WaitFor<GameOverPanel>();
            Assert.Equal(gems, Gems);

            // The next lesson comes in its turn.
            game.WaitForScore();
            game.ClickWhenReady("gameover_again");
            game.RunUntil(() => Newcomer.IsAt(Hints.Boosters));
        });
    }

    // The free offer hides the clock and the way to say no. The end of its lesson from outside, by the console's command
    // or a cloud copy taken over, gives them back, and so does a press that the gems no longer pay, which ends the
    // lesson: its hint would keep the back key, and be closed by the No in the offer's place.
    [Theory]
    [InlineData(false, "the console")]
    [InlineData(true, "a cloud copy")]
    [InlineData(false, "gems gone")]
    [InlineData(true, "gems gone")]
    public void A_free_continue_whose_lesson_is_finished_from_outside_gives_back_the_way_to_say_no(
        bool usesKeys, string ending) => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch(withTutorial: true);
        var player = new Newcomer(game, usesKeys);
        player.PlayTo(Hints.FreeContinue);
        switch (ending)
        {
            case "the console":
                TutorialManager.FinishTutorial();
                break;
            case "a cloud copy":
                CloudSaveManager.SyncThisDevice();
                break;
            case "gems gone":
                CurrencyManager.AddFishGem(2 - Gems);
                player.Choose("continue_gems", Key.Enter);
                break;
        }

        int gems = Gems;
        game.Step();
        Assert.IsType<ContinuePanel>(Steps.Top);
        Assert.True(World.Find<ContinuePanel>()!._clockObject.ActiveInHierarchy);
        Assert.True(Widgets.IsReady("continue_video") && Widgets.IsReady("continue_no"));
        Assert.True(TutorialManager.IsSequenceFinished(FreeContinue));

        player.Choose("continue_no", Key.Escape);
        game.WaitFor<GameOverPanel>();
        game.Run(ContinuePanel.COUNTDOWN_SECONDS + 1);
        Assert.IsType<GameOverPanel>(Steps.Top);
        Assert.Equal(1, GameMaster.Instance.roundsPlayed);
        Assert.Equal(gems, Gems);
    });

    [Fact]
    public void A_free_continue_keeps_its_gems_from_the_shops_and_the_next_offer_is_an_ordinary_one() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch(withTutorial: true);
        new Newcomer(game).PlayTo(Hints.FreeContinue);
        game.ClickOn("ContinuePanel/Wallet/Gems");
        game.ClickOn("ContinuePanel/Wallet/Coins");
        game.Run(1);
        Assert.True(Newcomer.IsAt(Hints.FreeContinue));

        game.ClickOn("continue_gems");
        game.RunUntil(() => GameMaster.IsPlaying);
        Assert.Equal(8, Gems);

        game.Die();
        Assert.True(Widgets.IsReady("continue_no"));
        game.ClickOn("ContinuePanel/Wallet/Gems");
        game.WaitFor<InAppPanel>();
    });

    [Fact]
    public void A_free_continue_whose_lesson_waited_through_the_shop_gives_the_gems_that_it_asks() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch(withTutorial: true);
        new Newcomer(game).PlayTo(Hints.Recharge);
        game.RunUntil(() => TutorialManager.Instance.CurrentSequenceName == FreeContinue);
        game.GiveUp();
        game.WaitForScore();
        game.OpenMenu();
        game.OpenShop();
        game.ClickOn("InAppPanel/Gems");
        game.ClickOn(nameof(BoosterType.BoosterFishMagnet));
        game.ClickOn(nameof(BoosterType.BoosterFishMagnet));
        game.BackToMenu();
        Assert.Equal(2, Gems);

        game.BeginRun();
        game.RunUntil(() => Newcomer.IsAt(Hints.FreeContinue), seconds: 300);
        game.Run(0.5f);
        Assert.Equal(7, Gems);
        game.ClickOn("continue_gems");
        game.RunUntil(() => GameMaster.IsPlaying);
        Assert.Equal(2, Gems);
    });
}
