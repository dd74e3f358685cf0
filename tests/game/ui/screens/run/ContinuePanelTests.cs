/*
 * Checks the offer to continue after the swimmer perishes: its price, its three-second clock, the
 * video, and the countdown back into the run. InRun starts a game in play and Perish brings up the
 * offer; from there a test pays, declines, or lets the clock run out. The outcome is either
 * GameMaster.IsPlaying or a GameOverPanel on top. Advertisements and tutorial steps are raised as
 * static events. Several tests wait on after the end, so that a second clock still running would
 * show itself.
 */
using static Korvane.Tests.Interface.ScreenRig;

namespace Korvane.Tests.Interface;

public class ContinuePanelTests
{
    private static bool IsOver => Steps.Top is GameOverPanel;

    [Fact]
    public void The_price_doubles_and_only_the_first_continue_is_offered_for_a_video() => Isolated.Run(() =>
    {
        using var game = InRun();
        // Sets the gems to exactly 35, the sum of the three prices 5, 10 and 20, so that none are
        // left at the end.
        CurrencyManager.AddFishGem(35 - Gems);
        foreach (int price in (int[])[5, 10, 20])
        {
            game.Perish();
            game.Run(0.5f);
            Assert.True(Widgets.IsVisible($"continue_gems/{price}"));
            Assert.Equal(price == 5, Widgets.IsVisible("continue_video"));

            game.ClickOn("continue_gems");
            var numbers = new List<string>();
            // The condition is evaluated again and again while time runs, and so doubles as a
            // sampler of the countdown text. Four numbers of a second each make the four seconds.
            AssertAbout(4, game.SecondsUntil(() =>
            {
                numbers.Add(World.Find<ContinuePanel>()?._resumeGameCountdown.Text ?? "");
                return GameMaster.IsPlaying;
            }));
            // Blank samples, taken when there is no panel or no number, are dropped, and Distinct
            // folds the repeats of each number into one.
            Assert.Equal(["3", "2", "1", "0"], numbers.Where(number => number != "").Distinct());
        }

        Assert.Equal(0, Gems);
    });

    [Fact]
    public void The_run_ends_when_the_clock_runs_out() => Isolated.Run(() =>
    {
        using var game = InRun();
        game.Perish();
        AssertAbout(3, game.SecondsUntil(() => IsOver));
        Assert.Equal(1, GameMaster.Instance.roundsPlayed);
    });

    [Fact]
    public void Too_few_gems_stop_the_clock_and_leave_the_choice_open() => Isolated.Run(() =>
    {
        using var game = InRun();
        // Spends all but 4 gems, one fewer than the first price of 5.
        CurrencyManager.Instance.PurchaseWithHardCurrency(Gems - 4, CurrencySpentFor.Continue);
        game.Perish();
        game.ClickWhenReady("continue_gems");
        // Ten seconds is well past the three of the clock, yet the offer must still be there to
        // decline.
        game.Run(10);
        Assert.Equal(4, Gems);
        game.DeclineContinue();
    });

    [Fact]
    public void A_skipped_video_brings_the_offer_back_with_a_full_clock() => Isolated.Run(() =>
    {
        using var game = InRun();
        game.Perish();
        game.Run(2);
        game.ClickOn("continue_video");
        game.SkipVideo();

        Assert.True(Widgets.IsReady("continue_video"));
        // The video was chosen with one second left, but the offer returns with all three.
        AssertAbout(3, game.SecondsUntil(() => IsOver));
        // If the clock from before the video were still running, it could end the run again and
        // count a second round.
        game.Run(5);
        Assert.Equal(1, GameMaster.Instance.roundsPlayed);
        Assert.Equal(
            ["ad_offer", "ad_start", "ad_failed", "ad_offer"],
            game.EventNames().Where(name => name is "ad_offer" or "ad_start" or "ad_failed" or "ad_complete"));
    });

    [Fact]
    public void A_screen_that_comes_and_goes_during_the_offer_gives_it_a_whole_new_clock() => Isolated.Run(() =>
    {
        using var game = InRun();
        game.Perish();
        game.Run(2);
        // The advertisement covers the offer with one second left. After it goes, the wait is
        // three seconds again, not one.
        AdController.AdvertisementAppeared.Invoke();
        game.Run(0.5f);
        AdController.AdvertisementDisappeared.Invoke();

        AssertAbout(3, game.SecondsUntil(() => IsOver));
        game.Run(4);
        Assert.True(IsOver);
        Assert.Equal(1, GameMaster.Instance.roundsPlayed);
    });

    [Fact]
    public void A_screen_that_comes_and_goes_during_the_countdown_does_not_restart_the_clock() => Isolated.Run(() =>
    {
        using var game = InRun();
        game.Perish();
        game.ClickWhenReady("continue_gems");
        AdController.AdvertisementAppeared.Invoke();
        game.Run(1.5f);
        AdController.AdvertisementDisappeared.Invoke();
        // Covers both the rest of the countdown and a whole offer clock. Had the clock been
        // started again, the run would be over by now.
        game.Run(6);
        Assert.True(GameMaster.IsPlaying);
    });

    [Fact]
    public void A_free_continue_that_gave_no_gems_at_this_offer_leaves_the_ordinary_offer() => Isolated.Run(() =>
    {
        using var game = InRun();
        game.Perish();
        // The flag for free gems isn't set here, so the event must change nothing about the offer.
        TutorialManager.TutorialEvent.Invoke("FreeContinue");

        Assert.True(Widgets.IsReady("continue_no") && Widgets.IsVisible("continue_video"));
        game.Press(Key.Escape);
        game.WaitFor<GameOverPanel>();
    });

    [Fact]
    public void A_free_continue_whose_gems_have_gone_gives_back_the_way_to_say_no() => Isolated.Run(() =>
    {
        using var game = InRun();
        game.Perish();

        // The tutorial hears the event first, and gives its gems; a cloud copy taken since has taken them away.
        PersistentStorage.SetBool(TutorialManager.CONTINUE_FREE_HC, true);
        TutorialManager.TutorialEvent.Invoke("FreeContinue");
        // Leaves 2 gems, too few for the price of 5, so the click that follows can't pay.
        CurrencyManager.AddFishGem(2 - Gems);
        game.ClickWhenReady("continue_gems");

        // The refused payment must bring back the other choices and start the clock, or the player
        // would be stuck at the offer.
        Assert.True(Widgets.IsReady("continue_no") && Widgets.IsReady("continue_video"));
        AssertAbout(3, game.SecondsUntil(() => IsOver));
        Assert.Equal(2, Gems);
    });

    [Fact]
    public void Each_number_of_the_countdown_grows_fades_and_comes_back_for_the_next() => Isolated.Run(() =>
    {
        using var game = InRun();
        game.Perish();
        var number = World.Find<ContinuePanel>()!._resumeGameCountdown;
        // Taken before the countdown begins, as the look to which each number must return.
        var start = (number.Transform.LocalScale, number.Alpha);
        game.ClickWhenReady("continue_gems");

        // Each round lasts 0.75 + 0.2 + 0.05 = 1 second. At 0.75 the number is partly faded, at
        // 0.95 it has its starting size and alpha back, and the last 0.05 leads into the next
        // number.
        foreach (string shown in (string[])["3", "2", "1", "0"])
        {
            game.Run(0.75f);
            Assert.Equal(shown, number.Text);
            Assert.InRange(number.Alpha, 0.01f, 0.99f);
            game.Run(0.2f);
            Assert.Equal(start, (number.Transform.LocalScale, number.Alpha));
            game.Run(0.05f);
        }
    });
}
