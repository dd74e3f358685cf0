/*
 * Opens a virtual desktop, or skips the test outside Linux, and starts the game with this assembly
 * as its startup hook.
 */
namespace Korvane.Tests.Desktop;

/// <summary>A virtual desktop as the window tests use it.</summary>
internal static class Desktops
{
    public static VirtualDesktop OpenOrSkip()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Window tests need Xvfb.");
        return new VirtualDesktop();
    }

    public static ChildProcess StartDemo(this VirtualDesktop desktop)
    {
        ChildProcess demo =
            desktop.StartGame(environment: ("DOTNET_STARTUP_HOOKS", typeof(DemoScene).Assembly.Location));
        // Input sent before this line could come before the reporter is there to print it.
        demo.Await("Ready");
        return demo;
    }
}
