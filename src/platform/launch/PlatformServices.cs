using Microsoft.Extensions.Configuration;

namespace Korvane.Platform;

/// <summary>The game's way to everything outside it. The host fills it before the first scene loads.</summary>
public static class PlatformServices
{
    public static LaunchOptions Options { get; set; } = null!;

    public static IConfiguration Settings { get; set; } = null!;

    public static OnlineSettings Online { get; set; } = null!;

    public static ITrustedClock TrustedClock { get; set; } = null!;

    public static DevicePreferences Preferences { get; set; } = null!;

    public static IAnalyticsService Analytics { get; set; } = null!;

    public static ICrashReporter CrashReporter { get; set; } = null!;

    public static IRemoteSettings RemoteSettings { get; set; } = null!;

    public static IAdMediation Ads { get; set; } = null!;

    public static ILocalNotifications Notifications { get; set; } = null!;

    public static IPushService Push { get; set; } = null!;

    public static IGameService GameService { get; set; } = null!;

    public static IWebClient Web { get; set; } = null!;

    public static IPinger Pinger { get; set; } = null!;

    /// <summary>Drawn with the game's art, so it is the scenes that set this. Without it there are no ads.</summary>
    public static IServiceWindows? Windows { get; set; }

    public static ISaveFiles SaveFiles { get; set; } = new SaveFiles(new Disk());

    public static DebugConsole Console { get; } = new();

    public static ILinkOpener Links { get; set; } = null!;

    public static IVibrator? Vibrator { get; set; }
}
