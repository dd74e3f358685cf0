namespace Korvane.Tests.Services;

/// <summary>A launch with the shipped ad, analytics, reminder and game services, and only what they stand on.</summary>
internal sealed class ServiceHost : HeadlessHost
{
    /// <param name="dataFolder">A folder that outlives the launch.</param>
    /// <param name="profileFolder">A profile that other launches share.</param>
    /// <param name="ads">Takes the place of the house ads.</param>
    public ServiceHost(string? dataFolder = null, string? profileFolder = null, IAdMediation? ads = null)
        : base(dataFolder, options => options with { ProfileFolder = profileFolder ?? options.ProfileFolder })
    {
        PlatformServices.Ads = ads ?? PlatformServices.Ads;
        PlatformServices.Windows = new ServiceWindows();
        var root = new Entity("Services");
        root.Add<Timer>();
        root.Add<PersistentStorage>();
        root.Add<SessionCounterManager>();
        root.Add(new LocalizationManager
        {
            _supportedLanguages = [LocalizationManager.Language.en_US],
            _localizationStorage = LocalizationStorage.Load([LocalizationManager.Language.en_US]),
        });
        root.AddChild(OutsideServices.Analytics());
        root.AddChild(OutsideServices.Ads());
        root.AddChild(OutsideServices.Notifications());
        root.AddChild(OutsideServices.GameService());
        World.Add(root);
        Run(0.2f);
        TakeEvents();
    }

    /// <summary>The analytics events since the last call, each as its name and its parameters' JSON.</summary>
    public List<string> TakeEvents()
    {
        var events = LoggedEvents.In(Application.DataFolder).ToList();
        File.Delete(Path.Combine(Application.DataFolder, AnalyticsFile.FileName));
        return events.ConvertAll(logged => $"{logged.Name} {logged.Parameters}".Replace('"', '\''));
    }

    /// <summary>The breadcrumbs since the last call, without their times.</summary>
    public List<string> TakeBreadcrumbs() =>
        [.. TakeLines(BreadcrumbLog.FileName).Select(line => line.Split(' ', 2)[1])];

    /// <summary>Signs in as a player does: by asking for a window, and agreeing.</summary>
    public void SignIn()
    {
        GameCenterManager.Instance.ShowAchievementsWindow();
        this.ClickWhenReady("SignIn/Accept");
        Step();
    }

    private static string[] TakeLines(string file)
    {
        var path = Path.Combine(Application.DataFolder, file);
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        File.Delete(path);
        return lines;
    }
}
