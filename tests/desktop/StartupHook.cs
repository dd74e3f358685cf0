using Korvane.PelorinRush.Desktop;
using Korvane.Tests.Desktop;

/// <summary>
/// The runtime calls this before the game's own Main when a test names this assembly in DOTNET_STARTUP_HOOKS. The
/// real host then plays the demonstration scene.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() => Environment.Exit(CommandLine.Run(
        Environment.GetCommandLineArgs()[1..],
        options => DesktopGame.Run(options, () => DemoScene.Add().Entity.Add<DemoReporter>())));
}
