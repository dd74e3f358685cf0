/*
 * Assembles the entities for analytics, ads, notifications and the game service, a new one on each
 * call. Every method puts a manager on the root and its helpers beside it or on named children,
 * then returns the root to the caller. The order of the Add calls is the order in which components
 * join, and configuration is set in initializers, so it is in place before its component is added.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The game's services that speak to one outside it, each with its parts and configuration.</summary>
internal static class OutsideServices
{
    public static Entity Analytics()
    {
        var entity = new Entity(nameof(AnalyticsManager));
        entity.Add<AnalyticsManager>();
        entity.AddChild("Engine").Add<EngineAnalyticsProvider>();
        entity.AddChild("CrashReport").Add<CrashReportAnalyticsProvider>();
        return entity;
    }

    public static Entity Ads()
    {
        var entity = new Entity(nameof(AdController));
        entity.Add<AdController>();
        // The provider's id is filled in before the component reaches the entity.
        entity.AddChild("Mediation").Add(new MediationAdProvider { providerId = "house" });

        // The flow listens to the parameters, so it has to wake before they are first read.
        var flow = entity.AddChild("Flow");
        flow.Add<AdvertisingFlowController>();
        flow.Add<AdvertisingParametersDownloader>();
        flow.Add<InterstitialCacheHelper>();
        return entity;
    }

    public static Entity Notifications()
    {
        var entity = new Entity(nameof(NotificationManager));
        entity.Add(new NotificationManager { _config = NotificationConfig.Load() });
        entity.Add<CrossPlatformPushNotificationController>();
        return entity;
    }

    public static Entity GameService()
    {
        var entity = new Entity(nameof(GameCenterManager));
        // The initializer runs before the outer Add, so both platform managers are already on the
        // entity when GameCenterManager joins them. GameCenterInit follows last.
        entity.Add(new GameCenterManager
        {
            achievementConfig = ContentFiles.ReadJson<AchievementConfig>("config/achievements.json"),
            leaderboardConfig = ContentFiles.ReadJson<LeaderboardConfig>("config/leaderboards.json"),
            androidGameCenterManager = entity.Add<AndroidGameCenterManager>(),
            loggerGameCenterManager = entity.Add<LoggerGameCenterManager>(),
        });
        entity.Add<GameCenterInit>();
        return entity;
    }
}
