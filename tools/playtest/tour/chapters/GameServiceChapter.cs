/*
 * Plays a 220 metre run with a bot, goes back past the main menu to the game service, and
 * photographs its choice, sign-in, achievements and best distance.
 */
namespace Korvane.PelorinRush.Playtest;

/// <summary>The game service's windows, after a run that has earned something to show in them.</summary>
internal sealed class GameServiceChapter : Chapter
{
    public override void Play(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.BeginRun();
        game.PlayTo(metres: 220, new Bot());
        game.GiveUp();
        game.WaitForScore();
        game.OpenMenu();
        game.ClickWhenReady("MainMenuPanel/Back");

        game.ClickWhenReady("GameService");
        game.WaitFor<GameCentersPopup>();
        tour.Snap("choice");

        game.ClickOn("game_service_achievements");
        game.Run(1);
        tour.Snap("sign-in");
        game.Press(Key.Enter);
        game.Run(1);
        // Accepting the sign-in may leave no overlay open. The achievements are then asked for
        // again, so that the next picture has a window to show.
        if (!Overlay.IsOpen)
        {
            game.ClickOn("game_service_achievements");
            game.Run(1);
        }

        tour.Snap("achievements");
        game.Press(Key.Escape);

        game.ClickWhenReady("GameCentersPopup/service_best_distance");
        game.Run(1);
        tour.Snap("best-distance");
    }
}
