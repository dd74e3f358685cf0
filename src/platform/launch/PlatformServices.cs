using Microsoft.Extensions.Configuration;

namespace Korvane.Platform;

/// <summary>The game's way to everything outside it. The host fills it before the first scene loads.</summary>
public static class PlatformServices
{
    public static LaunchOptions Options { get; set; } = null!;

    public static IConfiguration Settings { get; set; } = null!;

    public static ITrustedClock TrustedClock { get; set; } = null!;

    public static DebugConsole Console { get; } = new();

    public static ILinkOpener Links { get; set; } = null!;
}
