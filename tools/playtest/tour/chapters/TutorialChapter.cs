namespace Korvane.PelorinRush.Playtest;

/// <summary>Every hint that a new player is shown, and the reminders at the start of a later run.</summary>
internal sealed class TutorialChapter : Chapter
{
    public override void Play(Tour tour)
    {
        using var server = new TestServer();
        using var game = GameDriver.Launch(adjust: server.Join, withTutorial: true);
        foreach (string moment in new Newcomer(game).Moments())
        {
            game.Run(moment == Newcomer.SkinShop ? 1.5f : 0.5f);
            tour.Snap(moment.Replace("tutorial_", "").Replace("Panel", "").Replace('_', '-').ToLowerInvariant());
        }

        game.GiveUp();
        game.PassSummary();
        game.BeginRun();
        game.Run(1.85f);
        tour.Snap("reminders");
    }
}
