/*
 * Fills the static PlatformServices and Application at launch, and releases what was started when
 * disposed. Install is the way to get an instance: it runs Start, and if that throws, it disposes
 * what had already started and passes the exception on. Start locks the data folder first, then
 * creates the services, some of which need values set just before them.
 */
namespace Korvane.Platform;

/// <summary>Installs the desktop's implementation of every outside service, and shuts them down again.</summary>
public sealed class DesktopServices : IDisposable
{
    /// <summary>
    /// Released last in, first out: notifications, preferences, the clock, then the lock. The
    /// preferences are thus saved while the folder is still barred to a second copy.
    /// </summary>
    private readonly Stack<IDisposable> _owned = new();

    private DesktopServices()
    {
    }

    /// <exception cref="LaunchException">The data folder or the settings can't be used.</exception>
    public static DesktopServices Install(LaunchOptions options)
    {
        var services = new DesktopServices();
        try
        {
            services.Start(options);
            return services;
        }
        catch
        {
            services.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        while (_owned.TryPop(out IDisposable? service))
        {
            service.Dispose();
        }
    }

    private void Start(LaunchOptions options)
    {
        // The panel keeps apart, so that it can run beside the game and never rewrites the game's save.
        string folder = Path.GetFullPath(Path.Combine(options.DataFolder, options.Companion ? "companion" : ""));
        // Must precede the lines below, which read and create files in this folder, the device id
        // among them.
        Own(DataFolderLock.Take(folder));
        Application.DataFolder = folder;
        Application.Device = Application.Device with { UniqueId = Identifiers.OfDevice(folder) };
        RandomStream.Seed(options.Seed);

        PlatformServices.Options = options;
        // Loaded before Online and RemoteSettings are made, since both take the settings as an
        // argument.
        PlatformServices.Settings = SettingsFiles.Load(folder);
        PlatformServices.Online = new OnlineSettings(PlatformServices.Settings, options.Server);
        PlatformServices.TrustedClock = Own(new TrustedClock(Application.Clock, Path.Combine(folder, "clock.txt")));
        PlatformServices.Preferences = Own(new DevicePreferences(Path.Combine(folder, "preferences.json")));
        PlatformServices.Analytics = new AnalyticsFile(folder);
        PlatformServices.CrashReporter = new BreadcrumbLog(folder);
        PlatformServices.RemoteSettings = new ConfiguredRemoteSettings(PlatformServices.Settings);
        PlatformServices.Ads = new HouseAds();
        PlatformServices.Notifications = Own(new DesktopNotifications(NotificationCommand.TryShow));
        PlatformServices.Push = new LoggingPushService();
        PlatformServices.GameService = new ProfileGameService(options.ProfileFolder, folder);
        PlatformServices.Web = new HttpWebClient();
        PlatformServices.Pinger = new TcpPinger();
        PlatformServices.Links = new SystemLinkOpener();
    }

    /// <summary>
    /// Registers a service once its constructor has succeeded, and returns it so that it can be
    /// assigned in the same expression.
    /// </summary>
    private T Own<T>(T service)
        where T : IDisposable
    {
        _owned.Push(service);
        return service;
    }
}
