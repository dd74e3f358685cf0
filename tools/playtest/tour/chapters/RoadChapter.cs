/*
 * Walks through the screens around two runs in one session. The first run goes from the boosters
 * through a pause, a death and a continue earned by video, then dies again and declines, which
 * leads to the score screen that Highscore pictures. The second is given up after three seconds
 * for the plain game-over picture. Each helper expects the screen that the step before it left
 * open.
 */
namespace Korvane.PelorinRush.Playtest;

/// <summary>The screens around a run, from the boosters to the score and round again.</summary>
internal sealed class RoadChapter : Chapter
{
    public override void Play(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.OpenBoosters();
        tour.Snap("boosters");
        game.ClickOn(nameof(BoosterType.BoosterFishMagnet));
        game.Run(1.1f);
        tour.Snap("booster-chosen");

        game.BeginRun();
        game.PlayTo(metres: 280, new Bot());
        tour.Snap("run");
        game.Pause();
        tour.Snap("pause");
        game.ClickOn("pause_resume");

        ContinueByVideo(tour, game);
        game.Die();
        game.DeclineContinue();
        Highscore(tour, game);

        game.BeginRun();
        game.Run(3);
        game.GiveUp();
        game.WaitForScore();
        game.Run(1);
        tour.Snap("game-over");
    }

    private static void ContinueByVideo(Tour tour, GameDriver game)
    {
        // No bot steers here, so the run is simply left to end by itself, with 300 seconds allowed
        // for it.
        game.RunUntil(() => !GameMaster.IsPlaying, seconds: 300);
        game.Run(0.3f);
        tour.Snap("death");
        game.Die();
        game.Run(0.5f);
        tour.Snap("continue");

        game.ClickOn("continue_video");
        game.WatchVideo();
        game.Run(1.4f);
        tour.Snap("countdown");
        // The countdown has to finish first, since Play makes the player die again right after
        // this returns.
        game.RunUntil(() => GameMaster.IsPlaying);
    }

    private static void Highscore(Tour tour, GameDriver game)
    {
        game.WaitForScore();
        game.Run(2);
        tour.Snap("highscore");

        game.ClickOn("menu_ranks");
        game.Run(1);
        tour.Snap("ranking-beside-the-offer");
        game.Press(Key.Escape);
        game.Run(1);

        game.ClickOn("gameover_double");
        game.WatchVideo();
        game.Run(3);
        tour.Snap("coins-doubled");
    }
}
