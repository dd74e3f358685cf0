namespace Korvane.PelorinRush.Desktop;

/// <summary>Plays the game in a window until it is closed.</summary>
internal static class DesktopGame
{
    private const int Failed = 1;
    private const int BackgroundFrameRate = 10;

    /// <param name="options">What the command line asked for.</param>
    /// <param name="boot">Loads the first scene.</param>
    /// <returns>The exit code.</returns>
    public static int Run(LaunchOptions options, Action boot)
    {
        try
        {
            Play(options, boot);
            return 0;
        }
        catch (Exception exception) when (TerminalLog.PlainCause(exception) is { } cause)
        {
            TerminalLog.Fail(cause.Message);
            return Failed;
        }
    }

    private static void Play(LaunchOptions options, Action boot)
    {
        Precompiler.Start();
        var log = new TerminalLog();
        using var signals = new QuitSignals();
        using var services = DesktopServices.Install(options);
        using var display = Display.Open();
        SystemFacts.Report(display.Window);
        using var audio = AudioDevice.TryOpen();
        using var server = options.Companion ? null : OwnServer.StartIfNeeded();
        MemoryKeeper.Install();
        Application.WindowSizeRequested += display.Window.Resize;
        boot();

        var input = new WindowInput(display.Window);
        var pacer = FramePacer.OnSystemClock();
        while (!Application.IsQuitRequested && !signals.WasReceived)
        {
            int frameRate = Application.IsInBackground ? BackgroundFrameRate : Application.TargetFrameRate;
            float seconds = pacer.WaitForFrame(frameRate);
            input.Pump();
            FrameLoop.Step(seconds);
            if (log.Fatal is { } fatal)
            {
                // A half-loaded game has nothing worth saving, so the quit hooks stay out of it.
                throw fatal;
            }

            display.Present();
        }

        Application.RunQuitHooks();
    }
}
