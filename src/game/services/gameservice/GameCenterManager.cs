namespace Korvane.Common;

/// <summary>
/// The game's side of the game service. It notes achievements and scores in the store first, so that what was earned
/// while signed out is sent at the next sign-in.
/// </summary>
public sealed class GameCenterManager : Manager<GameCenterManager>
{
    private const string ACHIEVEMENT_STORE_KEY = "kvn.ach.";
    private const string LEADERBOARD_STORE_KEY = "kvn.leaderboard.";

    [SceneField] internal LoggerGameCenterManager loggerGameCenterManager = null!;

    /// <summary>Left unwired, the game runs without a game service.</summary>
    [SceneField] internal AndroidGameCenterManager? androidGameCenterManager;

    [SceneField] public AchievementConfig achievementConfig { get; internal set; } = null!;

    [SceneField] public LeaderboardConfig leaderboardConfig { get; internal set; } = null!;

    public ISocialManager Manager
    {
        get
        {
            androidGameCenterManager?.Initialize();
            return (ISocialManager?)androidGameCenterManager ?? loggerGameCenterManager;
        }
    }

    public void Authenticate() => Manager.Authenticate();

    public bool IsUserAuthenticated() => Manager.IsUserAuthenticated();

    public void CompleteAchievement(string achievementId)
    {
        var platformId = achievementConfig.GetPlatformDependentId(achievementId);
        if (IsCompleted(achievementId))
        {
            return;
        }

        PersistentStorage.SetBool(ACHIEVEMENT_STORE_KEY + achievementId, true);
        if (IsUserAuthenticated())
        {
            AnalyticsManager.Instance.AchievementUnlocked(achievementId);
            Manager.CompleteAchievement(platformId);
        }
    }

    public void ReportScore(long score, string scoreId)
    {
        // The best is kept, since a sign-in sends only what is stored.
        var key = LEADERBOARD_STORE_KEY + scoreId;
        PersistentStorage.SetLong(key, Math.Max(score, PersistentStorage.GetLong(key)));
        if (IsUserAuthenticated())
        {
            Manager.ReportScore(score, leaderboardConfig.GetPlatformDependentId(scoreId));
        }
    }

    /// <summary>Opens the window, or asks a player who is signed out to sign in.</summary>
    public void ShowAchievementsWindow() => Manager.ShowAchievementsWindow();

    /// <inheritdoc cref="ShowAchievementsWindow"/>
    public void ShowLeaderboardWindow() => Manager.ShowLeaderboardWindow();

    public void ResetAchievements()
    {
        Manager.ResetAchievements();
        foreach (var achievement in achievementConfig.achievements)
        {
            PersistentStorage.SetBool(ACHIEVEMENT_STORE_KEY + achievement.id, false);
        }
    }

    public void SyncAchievements() => Manager.SyncAchievements(this);

    public void SyncLeaderBoards() => Manager.SyncLeaderBoards(this);

    public void DefaultAchievementSync()
    {
        foreach (var achievement in achievementConfig.achievements.Where(definition => IsCompleted(definition.id)))
        {
            Manager.CompleteAchievement(achievementConfig.GetPlatformDependentId(achievement.id));
        }
    }

    public void DefaultLeaderboardsSync()
    {
        foreach (var leaderboard in leaderboardConfig.leaderboards)
        {
            ReportScore(PersistentStorage.GetLong(LEADERBOARD_STORE_KEY + leaderboard.id), leaderboard.id);
        }
    }

    protected override void Initialize()
    {
        achievementConfig.Init();
        leaderboardConfig.Init();
        Authenticate();
    }

    private static bool IsCompleted(string achievementId) =>
        PersistentStorage.GetBool(ACHIEVEMENT_STORE_KEY + achievementId);
}
