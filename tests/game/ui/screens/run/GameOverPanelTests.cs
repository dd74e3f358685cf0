/*
 * Checks the screen after a run: the score counting up, the offer to double the coins, the Escape
 * key, the highscore fanfare and the layout. Tests start a run, end it through EndRun with a
 * chosen number of coins, then step the game and read the panel. The count is taken to be running
 * as long as its Skip control is visible. EndRun needs a run in progress, because it goes through
 * the pause screen.
 */
using static Korvane.Tests.Interface.ScreenRig;

namespace Korvane.Tests.Interface;

public class GameOverPanelTests
{
    private static GameOverPanel Screen => World.Find<GameOverPanel>()!;

    private static bool IsCounting => Widgets.IsVisible("ScoreBox/Skip");

    [Theory]
    [InlineData(0, "+0%", 2.3f)]
    [InlineData(2, "+10%", 2.8f)]
    public void The_score_counts_up_line_by_line(int skinsBought, string bonus, float seconds) => Isolated.Run(() =>
    {
        using var game = InRun();
        LocalizationManager.CurrentLanguage = LocalizationManager.Language.RU;
        // The range starts at 1 and so passes over the first skin. For 0 it is [1..1] and unlocks
        // nothing, for 2 it is [1..3] and unlocks two, worth +10%.
        Array.ForEach(Enum.GetValues<Skin>()[1..(skinsBought + 1)], SkinManager.Instance.UnlockSkin);
        game.Run(5);
        EndRun(game, coins: 12);
        Assert.False(Widgets.IsVisible("gameover_score/Value"));

        AssertAbout(seconds, game.SecondsUntil(() => !IsCounting));
        var score = ScoreCalculator.CalculateFinalScore();
        Assert.InRange(score.Distance, 10, 30);
        Assert.Equal(
            ["12", bonus, $"{score.Distance}m", $"{score.TotalScore}"],
            Screen.GetAllInChildren<ScoreLine>().Select(line => line._value.Text));
    });

    /// <summary>
    /// The limit itself is excluded: 50 coins bring no offer, 51 do.
    /// </summary>
    [Theory]
    [InlineData(50, false)]
    [InlineData(51, true)]
    public void Doubling_is_offered_above_fifty_coins(int coins, bool isOffered) => Isolated.Run(() =>
    {
        using var game = InRun();
        EndRun(game, coins);
        game.WaitForScore();
        Assert.Equal(isOffered, Widgets.IsReady("gameover_double"));
    });

    /// <summary>
    /// Going by the 2.3 seconds timed above without bought skins, 0.3 falls inside the count and 3
    /// after it.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(3f)]
    public void Doubling_pays_the_whole_run_once_however_far_the_count_has_got(float after) => Isolated.Run(() =>
    {
        using var game = InRun();
        EndRun(game, coins: 60);
        // Read after the run has ended, so the video has to account for the whole difference of
        // 60.
        int before = Coins;
        game.Run(after);

        game.ClickOn("gameover_double");
        game.SkipVideo();
        // A skipped video pays nothing and leaves the offer open, since it is clicked again below.
        Assert.Equal(before, Coins);

        game.ClickOn("gameover_double");
        game.WatchVideo();
        game.Run(3);
        // A further key press after the reward must open no video and add no second 60.
        game.Press(Key.V);
        Assert.False(Overlay.IsOpen);
        Assert.Equal(before + 60, Coins);
        Assert.True(Widgets.IsVisible("gameover_coins/120"));
    });

    /// <summary>
    /// Escape means three things in turn, depending on what is open: finish the count at once,
    /// close the leaderboard, go to the main menu.
    /// </summary>
    [Fact]
    public void Escape_skips_the_count_then_closes_the_leaderboard_then_leaves() => Isolated.Run(() =>
    {
        using var game = InRun();
        EndRun(game, coins: 7);
        game.Press(Key.Escape);
        Assert.True(Widgets.IsVisible("gameover_coins/7") && !IsCounting);

        game.ClickWhenReady("GameOverPanel/menu_ranks");
        Assert.False(Widgets.IsVisible("gameover_coins"));
        Escape(game);
        Assert.True(Widgets.IsVisible("gameover_coins"));
        Escape(game);
        Assert.IsType<MainMenuPanel>(Steps.Top);
    });

    [Fact]
    public void A_screen_that_takes_over_in_mid_count_leaves_the_back_key_working() => Isolated.Run(() =>
    {
        using var game = InRun();
        EndRun(game, coins: 7);
        game.Run(0.5f);
        Assert.True(IsCounting);

        PanelManager.Current!.Open(PanelTags.Menu);
        game.Run(0.5f);
        game.Press(Key.Escape);

        Assert.IsType<IntroPanel>(Steps.Top);
    });

    [Fact]
    public void A_highscore_gets_the_fanfare_and_a_lesser_run_after_it_the_crab() => Isolated.Run(() =>
    {
        using var game = InRun();
        // The best run has to come first. Its 5 seconds set the highscore that the following run
        // of 1 second fails to beat.
        foreach (bool isBest in (bool[])[true, false])
        {
            game.Run(isBest ? 5 : 1);
            EndRun(game, coins: 0);
            game.Run(4);
            Assert.Equal(isBest ? 1 : 0, Screen._highscoreHeaderText.Alpha);
            Assert.Equal(isBest ? 0 : 1, Screen._headerText.LocalScale.X);
            Assert.Equal(!isBest, Screen._crab.Up.Y > 0.99f);
            game.BeginRun();
        }
    });

    [Fact]
    public void The_fanfare_keeps_clear_of_the_offer_to_double_the_coins() => Isolated.Run(() =>
    {
        using var game = InRun();
        game.Run(5);
        EndRun(game, coins: 60);
        var offer = Screen._doublePointsButton.RectTransform;
        var horns = Screen._trumpets.Select(trumpet => trumpet.GetInChildren<Image>()!.RectTransform).ToList();

        int framesSideBySide = 0;
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            game.Step();
            var inView = horns.Where(horn => horn.Entity.ActiveInHierarchy).ToList();
            // Only frames that show the offer together with all the horns are compared.
            if (offer.Entity.ActiveInHierarchy && inView.Count == horns.Count)
            {
                framesSideBySide++;
                var parts = OfferParts().ToList();
                Assert.DoesNotContain(inView, horn => parts.Any(horn.WorldRect.Overlaps));
            }
        }

        // Without this the test would pass even if the two were never on screen together.
        Assert.True(framesSideBySide > 60);
    });

    [Fact]
    public void The_leaderboard_keeps_clear_of_the_offer_to_double_the_coins() => Isolated.Run(() =>
    {
        using var game = InRun();
        game.Run(5);
        EndRun(game, coins: 60);
        game.Press(Key.Escape);
        game.ClickWhenReady("GameOverPanel/menu_ranks");
        game.Run(1);

        var board = Screen._gameOverHighscoresPanel.Entity.Get<Image>()!.RectTransform.WorldRect;
        // A hidden offer would make the overlap check below meaningless.
        Assert.True(Screen._doublePointsButton.Entity.ActiveInHierarchy);
        Assert.DoesNotContain(OfferParts(), board.Overlaps);
    });

    [Fact]
    public void The_sea_is_back_at_its_start_behind_the_score() => Isolated.Run(() =>
    {
        using var game = InRun();
        game.PlayTo(metres: 30, bot: null);
        EndRun(game, coins: 0);
        game.Step();
        Assert.InRange(World.Find<TerrainManager>()!.Transform.Position.X - Camera.Main.Transform.Position.X, -10, 10);
    });

    /// <summary>Where each picture of the offer to double the coins lies, its key badge included.</summary>
    private static IEnumerable<Rect> OfferParts() =>
        Screen._doublePointsButton.Entity.GetAllInChildren<Image>().Select(part => part.RectTransform.WorldRect);

    /// <summary>
    /// Waits half a second before the key, so that a panel opened or closed just before has time to
    /// settle.
    /// </summary>
    private static void Escape(GameDriver game)
    {
        game.Run(0.5f);
        game.Press(Key.Escape);
    }

    /// <summary>
    /// Sets the coins while the game is paused, so that swimming on cannot change the number before
    /// the run is left.
    /// </summary>
    private static void EndRun(GameDriver game, int coins)
    {
        game.Pause();
        PlayerScoreComponent.Instance.FishTaken = coins;
        game.ClickOn("pause_leave");
    }
}
