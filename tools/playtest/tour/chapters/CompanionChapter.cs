namespace Korvane.PelorinRush.Playtest;

/// <summary>The companion panel's three views, as a host takes it through a run.</summary>
internal sealed class CompanionChapter : Chapter
{
    public override void Play(Tour tour)
    {
        using var folder = new TempFolder();
        using var panel = new CompanionDriver(folder.Path);
        panel.Run(1);
        tour.Snap("start");

        panel.Send(("initGame", 0), ("score", 1284), ("jump", 1.4f), ("energy", 0.62f));
        panel.Run(1.2f);
        tour.Snap("run");

        panel.Send(("gameOver", 0));
        panel.Run(1.2f);
        tour.Snap("top-lists");
    }
}
