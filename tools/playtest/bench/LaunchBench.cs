namespace Korvane.PelorinRush.Playtest;

/// <summary>
/// How long the shipped program takes, on a new install, from its start until it reports that it has loaded.
/// </summary>
internal static class LaunchBench
{
    public static void Run()
    {
        var launches = new Samples();
        for (int i = 0; i < 5; i++)
        {
            using var desktop = new VirtualDesktop();
            ChildProcess? game = null;
            launches.Take(() =>
            {
                game = desktop.StartGame();
                desktop.AwaitEvent("game_loaded");
            });
            game!.Dispose();
        }

        Figures.Print("launch_s", launches.PercentileMilliseconds(50) / 1000);
    }
}
