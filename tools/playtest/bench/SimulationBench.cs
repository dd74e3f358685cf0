using Korvane.Engine.Rendering;

namespace Korvane.PelorinRush.Playtest;

/// <summary>What a frame of a run costs without a window: the step and its draw lists.</summary>
internal static class SimulationBench
{
    // Two minutes, so that a gold rush more or less does not decide the result.
    private const int FramesMeasured = 7200;

    public static void Run()
    {
        using var game = GameDriver.Launch();
        var (scene, canvas) = (new DrawList(), new CanvasDrawList());
        var marathon = new Marathon(() =>
        {
            game.Step();
            scene.Collect(Camera.Main!);
            canvas.Build(pixelsPerUnit: 0.8f);
        });

        // A first run fills the pools and has the code compiled.
        game.BeginRun();
        marathon.PlayTo(2000);
        game.GiveUp();
        game.WaitForScore();
        game.BeginRun();
        marathon.PlayTo(700);

        int collections = GC.CollectionCount(2);
        Samples near = marathon.Play(samples => samples.Count < FramesMeasured);
        Figures.Print("gen2_collections", GC.CollectionCount(2) - collections);
        Figures.Print("alloc_bytes_per_frame", near.MeanBytes);
        Figures.Print("sim_ms_mean", near.MeanMilliseconds);
        Figures.Print("sim_ms_p99", near.PercentileMilliseconds(99));

        Marathon.DriftTo(game, 20_000);
        Samples far = marathon.Play(samples => samples.Count < FramesMeasured);
        Figures.Print("sim_growth", far.MeanMilliseconds / near.MeanMilliseconds);
    }
}
