/*
 * Plays whole sessions through GameDriver, from the title through runs, deaths and continues to
 * the score and back, once by mouse and once by keyboard. A third test launches twice on one data
 * folder to see what a restart keeps. State is read from the game's static managers, so a step
 * depends on the screen and the balance left by the steps before it. The helpers at the bottom
 * check single transitions, such as a key opening a panel or a continue resuming the same run.
 */
namespace Korvane.Tests.Journeys;

public class MainRoadJourney
{
    private static int Distance => PlayerScoreComponent.Instance.Distance;

    [Fact]
    public void The_mouse_alone_leads_from_the_title_through_a_run_and_round_again() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        CurrencyManager.AddFishGem(5);
        game.BeginRun(BoosterType.BoosterFishMagnet);
        // The sum is 8 + 5 - 3: ShopJourney shows a fresh game holding 8 gems and a magnet costing
        // 3. The 10 left here are what the gem continue further down takes, hence the zero after
        // it.
        Assert.Equal(10, Gems);
        Assert.True(BoostersManager.IsBoosterActive(BoosterType.BoosterFishMagnet));

        // Both presses land on the display, which must let them through.
        game.Run(2);
        game.Click(Canvas.WorldToScreen(Widgets.Find("Shards").Transform.Position) - new Vector2(80, 0), 0.5f);
        game.RunUntil(() => !PlayerMovementComponent.Instance.isSwimming, seconds: 1);
        game.Click(Canvas.WorldToScreen(Widgets.Find("Dash").Transform.Position));
        Assert.True(DashManager.Instance.IsDashing);

        game.Pause();
        AssertStandsStill(game);
        game.ClickWhenReady("pause_resume");

        game.Die();
        game.ClickOn("continue_video");
        game.WatchVideo();
        AssertGoesOn(game);

        game.Die();
        game.ClickOn("continue_gems");
        AssertGoesOn(game);
        Assert.Equal(0, Gems);

        game.Die();
        game.DeclineContinue();
        game.WaitForScore();
        Assert.True(Widgets.IsVisible($"gameover_distance/{Distance}m"));

        game.BeginRun();
        Assert.True(Widgets.IsVisible("0m"));
        Assert.False(BoostersManager.IsBoosterActive(BoosterType.BoosterFishMagnet));
    });

    [Fact]
    public void The_keyboard_alone_leads_from_the_title_through_a_run_and_back() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        CurrencyManager.AddFishGem(5);
        PressFor<MainMenuPanel>(game, Key.Enter);
        PressFor<InGamePanel>(game, Key.Enter);
        game.Press(Key.Three);
        game.Run(1);
        game.Press(Key.Enter);
        game.RunUntil(() => GameMaster.IsPlaying, seconds: 1);
        Assert.True(DashManager.Instance.IsDoubleDash);

        game.Run(2);
        game.Press(Key.Space, 0.5f);
        game.RunUntil(() => !PlayerMovementComponent.Instance.isSwimming, seconds: 1);
        PressFor<PausePanel>(game, Key.Escape);
        AssertStandsStill(game);
        PressFor<InGamePanel>(game, Key.Escape);

        game.Die();
        game.Press(Key.V);
        game.WatchVideo();
        AssertGoesOn(game);

        game.Die();
        game.Press(Key.Enter);
        AssertGoesOn(game);
        // The 13 gems have gone on the booster picked with Three and on this continue.
        Assert.Equal(0, Gems);

        game.Die();
        PressFor<GameOverPanel>(game, Key.Escape);
        PressEnterUntil(game, () => GameMaster.IsPlaying);

        PressFor<PausePanel>(game, Key.Escape);
        PressFor<GameOverPanel>(game, Key.Q);
        game.WaitForScore();
        PressFor<MainMenuPanel>(game, Key.Escape);
        PressFor<IntroPanel>(game, Key.Escape);
    });

    [Fact]
    public void Coins_and_the_best_distance_survive_a_restart()
    {
        using var folder = new TempFolder();
        string data = folder.Path;
        var (coins, metres) = Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(data);
            game.BeginRun();
            game.PlayTo(metres: 80, new Bot());
            game.GiveUp();
            game.WaitForScore();
            Assert.NotEqual(0, PlayerScoreComponent.Instance.FishTaken);
            // Read while the game is still alive, since the using disposes it as the lambda
            // returns.
            return (Coins, Distance);
        });

        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(data);
            game.OpenMenu();
            Assert.True(Widgets.IsVisible($"Coins/{coins}"));
            Assert.Equal(metres, UserManager.Instance.BestDistance.Value);
        });
    }

    private static void PressFor<TPanel>(GameDriver game, Key key)
        where TPanel : Panel
    {
        game.Press(key);
        game.WaitFor<TPanel>(seconds: 0.1f);
        // The panel has to be the top step as well as open, and of exactly this type, since IsType
        // rejects subclasses.
        Assert.IsType<TPanel>(Steps.Top);
    }

    private static void PressEnterUntil(GameDriver game, Func<bool> condition)
    {
        // A condition already met costs no press. Otherwise the counter fails the test after 41
        // presses, about 20 seconds of play, instead of looping for ever.
        for (int presses = 0; !condition(); presses++)
        {
            Assert.InRange(presses, 0, 40);
            game.Press(Key.Enter);
            game.Run(0.5f);
        }
    }

    private static void AssertStandsStill(GameDriver game)
    {
        var place = PlayerMovementComponent.Instance.positionCached;
        game.Run(2);
        Assert.Equal(place, PlayerMovementComponent.Instance.positionCached);
    }

    private static void AssertGoesOn(GameDriver game)
    {
        // Taken before the wait, while the distance is still that of the death. Dying at 60 m must
        // give 61 to 80 m a second after play resumes; a run begun afresh from 0 m would fall
        // short.
        int diedAt = Distance;
        game.RunUntil(() => GameMaster.IsPlaying, seconds: 4.2f);
        game.Run(1);
        Assert.IsType<InGamePanel>(Steps.Top);
        Assert.InRange(Distance, diedAt + 1, diedAt + 20);
    }
}
