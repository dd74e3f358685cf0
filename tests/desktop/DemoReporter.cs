/*
 * Writes a line to standard output for each thing it sees, a keyword and then its value, and the
 * window tests wait for those keywords. Ready comes from OnStart, input is printed in the frame it
 * arrives, and the allocation count and two snapshot readings follow once, at frame 120.
 */
namespace Korvane.Tests.Desktop;

/// <summary>Prints what reaches the engine inside the window, for the test outside to read.</summary>
internal sealed class DemoReporter : Component
{
    private const int WarmFrames = 90;
    private const int MeasuredFrames = 30;

    private long _allocatedWhenWarm;

    protected override void OnStart()
    {
        // Set before Ready is printed, since a test may send letters right after that line and
        // wait for them as text.
        Input.IsTyping = true;
        Console.WriteLine("Ready");
    }

    protected override void OnUpdate()
    {
        foreach (InputEvent input in Input.Events)
        {
            Console.WriteLine(input.Kind switch
            {
                InputKind.KeyDown or InputKind.KeyUp => $"{input.Kind} {input.Key}",
                InputKind.Text => $"Text {input.Text}",
                _ => $"{input.Kind} {input.Position.X:0} {input.Position.Y:0}",
            });
        }

        if (Time.FrameCount == WarmFrames)
        {
            // Counts this thread only. Input during the next 30 frames would print lines and be
            // counted, so the test that expects 0 sends none.
            _allocatedWhenWarm = GC.GetAllocatedBytesForCurrentThread();
        }
        else if (Time.FrameCount == WarmFrames + MeasuredFrames)
        {
            // Taken before anything is printed, so the report's own strings stay out of the
            // number.
            long allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedWhenWarm;
            Console.WriteLine($"Allocated {allocated}");
            ReportSnapshot();
        }
    }

    protected override void OnAppPause(bool paused) => Console.WriteLine($"Paused {paused}");

    protected override void OnQuit() => Console.WriteLine("Quit");

    private void ReportSnapshot()
    {
        Camera camera = Require<Camera>();
        var snapshot = new RenderTexture(160, 90) { Samples = 4 };
        camera.TargetTexture = snapshot;
        camera.Render();
        // Gives the camera back to the window.
        camera.TargetTexture = null;
        Console.WriteLine($"Sharp {RedOfNearShape()}");
        new BlurEffect { Iterations = 4 }.Apply(snapshot);
        Console.WriteLine($"Blurred {RedOfNearShape()}");

        byte RedOfNearShape()
        {
            // Viewport y counts upwards and rows count downwards. For NearShape at (0.25, 0.7) in
            // 160 by 90, that is row 27 and column 40, so pixel 4360.
            int row = (int)((1 - DemoScene.NearShape.Y) * snapshot.Height);
            int column = (int)(DemoScene.NearShape.X * snapshot.Width);
            return snapshot.ReadPixels().Pixels[(row * snapshot.Width + column) * Texture.BytesPerPixel];
        }
    }
}
