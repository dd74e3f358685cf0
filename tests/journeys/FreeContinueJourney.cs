using static Korvane.TutorialSequences;

namespace Korvane.Tests.Journeys;

public class FreeContinueJourney
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 10)]
    [InlineData(true, 10)]
    public void A_free_continue_left_for_a_later_launch_gives_its_gems_once_and_ends(bool usesKeys, int spentSince)
    {
        using var saves = new TempFolder();
        string folder = saves.Path;
        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(folder, withTutorial: true);
            new Newcomer(game, usesKeys).PlayTo(Hints.FreeContinue);
            Assert.Equal(13, Gems);
        });

        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(folder, withTutorial: true);
            void Choose(string widget, Key key)
            {
                if (usesKeys)
                {
                    game.Press(key);
                }
                else
                {
                    game.ClickWhenReady(widget);
                }
            }

            Choose("IntroPanel/play", Key.Enter);
            game.RunUntil(() => Newcomer.IsAt(Hints.Wheel));
            game.Run(0.5f);
            Choose("menu_wheel", Key.Enter);
            game.WaitFor<WheelOfFortunePanel>();
            Choose("WheelOfFortunePanel/Back", Key.Escape);
            game.WaitFor<MainMenuPanel>();

            // The shop has no keys.
            if (spentSince > 0)
            {
                game.OpenShop();
                game.ClickOn("Pack/500");
                game.BackToMenu();
            }

            int gems = 13 - spentSince;
            Assert.Equal(gems, Gems);
            Choose("MainMenuPanel/play", Key.Enter);
            game.RunUntil(() => GameMaster.IsPlaying, seconds: 30);
            game.RunUntil(() => Steps.Top is not InGamePanel, seconds: 300);
            game.Run(0.5f);
            Assert.Equal(gems, Gems);

            if (gems >= ContinueManager.ContinueStartingPrice)
            {
                // Still held, the gift is still true, and it is the only way on.
                Assert.True(Newcomer.IsAt(Hints.FreeContinue));
                Assert.False(Widgets.IsVisible("continue_no"));
                Choose("continue_gems", Key.Enter);
                game.RunUntil(() => GameMaster.IsPlaying);
                Assert.Equal(gems - ContinueManager.ContinueStartingPrice, Gems);
                game.GiveUp();
            }
            else
            {
                // Spent, it is not given again: the offer is the ordinary one, against the clock.
                Assert.IsType<ContinuePanel>(Steps.Top);
                Assert.Empty(World.FindAll<TutorialPanel>());
                Assert.True(Widgets.IsReady("continue_no"));
                Assert.True(World.Find<ContinuePanel>()!._clockObject.ActiveInHierarchy);
                Choose("continue_gems", Key.Enter);
                Choose("continue_no", Key.Escape);
                game.WaitFor<GameOverPanel>();
            }

            // The lesson is over, and the next comes in its turn.
            Assert.True(TutorialManager.IsSequenceFinished(FreeContinue));
            game.WaitForScore();
            game.ClickWhenReady("gameover_again");
            game.RunUntil(() => Newcomer.IsAt(Hints.Boosters));
        });
    }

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
