/*
 * Both measurements open a bench, drive the game through it and print named figures. MeasureFrames
 * carries one run to 500 metres and then samples frames until a gold rush has ended; MeasureMemory
 * plays twenty runs and compares the process's size at the middle and the end. The field
 * initialisers open the display, the sound and the server before the constructor launches the
 * game, and Dispose closes them in the reverse order.
 */
using Korvane.PelorinRush.Desktop;

namespace Korvane.PelorinRush.Playtest;

/// <summary>The game in its window at 1280 x 720, with sound and its server, drawing as fast as it can.</summary>
internal sealed class WindowBench : IDisposable
{
    private readonly Display _display = Display.Open(waitsForScreen: false);
    private readonly AudioDevice? _audio = AudioDevice.TryOpen();
    private readonly TestServer _server = new();
    private readonly GameDriver _game;

    private WindowBench()
    {
        Precompiler.Start();
        MemoryKeeper.Install();
        _game = GameDriver.Launch(adjust: _server.Join);
    }

    public static void MeasureFrames()
    {
        using var bench = new WindowBench();
        var marathon = new Marathon(bench.Frame);
        bench._game.BeginRun();
        Marathon.DriftTo(bench._game, 400);
        marathon.PlayTo(500);

        int rushes = 0;
        GoldRushManager.GoldRushEnded.Add(() => rushes++);
        // Sampling goes on until both conditions are met: a rush that ends at sample 2000 still
        // leaves 1600 to take, and one that ends at sample 5000 stretches the sampling to there.
        Samples frames = marathon.Play(samples => rushes == 0 || samples.Count < 3600);
        Figures.Print("frame_ms_median", frames.PercentileMilliseconds(50));
        Figures.Print("frame_ms_p99", frames.PercentileMilliseconds(99));
    }

    public static void MeasureMemory()
    {
        using var bench = new WindowBench();
        double halfway = bench.PlayRuns(10);
        double atEnd = bench.PlayRuns(10);
        Figures.Print("rss_mb", atEnd);
        // Growth within the first ten runs is left out: 300 at halfway and 304 at the end print 4.
        Figures.Print("rss_mb_gained_in_last_10_runs", atEnd - halfway);
    }

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
        _audio?.Dispose();
        _display.Dispose();
    }

    private void Frame()
    {
        _game.Step();
        _display.Present();
    }

    /// <returns>The megabytes that the process then occupies.</returns>
    private double PlayRuns(int runs)
    {
        for (int run = 0; run < runs; run++)
        {
            _game.BeginRun();
            for (int metres = 5; metres <= 600; metres += 5)
            {
                Marathon.DriftTo(_game, metres);
                Frame();
            }

            _game.GiveUp();
            _game.WaitForScore();
            Frame();
        }

        return Environment.WorkingSet / 1024.0 / 1024;
    }
}
