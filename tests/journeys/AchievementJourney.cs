/*
 * Plays a run past 200 metres signed out, then launches again on the same folder, signs in and
 * looks for the run in the achievements and leaderboard windows. The folder is all that links the
 * two launches, apart from the distance returned for the final check.
 */
namespace Korvane.Tests.Journeys;

public class AchievementJourney
{
    [Fact]
    public void A_run_played_signed_out_shows_on_the_game_service_after_a_restart_and_a_sign_in()
    {
        using var data = new TempFolder();
        var folder = data.Path;

        var metres = Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(folder);
            game.StartRun();
            game.PlayTo(210, new Bot(seed: 1));
            var distance = PlayerScoreComponent.Instance.Distance;
            GameMaster.Instance.GameOver();
            return distance;
        });

        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(folder);
            var service = GameCenterManager.Instance;
            // While signed out, this request brings up the sign-in prompt, so it is repeated
            // afterwards.
            service.ShowAchievementsWindow();
            game.ClickWhenReady("SignIn/Accept");
            game.Step();

            service.ShowAchievementsWindow();
            game.Run(0.5f);
            Assert.True(Widgets.IsVisible("one-distance-200/tick") && Widgets.IsVisible("one-coin-5/tick"));
            Assert.True(Widgets.IsVisible("one-distance-500/lock"));
            game.Press(Key.Escape);

            service.ShowLeaderboardWindow();
            game.Run(0.5f);
            Assert.True(Widgets.IsVisible($"BestDistance/{metres} m"));
        });
    }
}
