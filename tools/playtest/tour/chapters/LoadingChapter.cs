/*
 * Drives a headless host directly, not through GameDriver, and photographs the boot after running
 * for 0.9 seconds.
 */
using Korvane.PelorinRush.Scenes;

namespace Korvane.PelorinRush.Playtest;

/// <summary>The loading screen.</summary>
internal sealed class LoadingChapter : Chapter
{
    public override void Play(Tour tour)
    {
        using var host = new HeadlessHost();
        GameBoot.Start();
        host.Run(0.9f);
        tour.Snap("screen");
    }
}
