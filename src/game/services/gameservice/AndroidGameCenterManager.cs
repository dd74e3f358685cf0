/*
 * Passes achievements, scores and window requests to the platform's game service, and signs the
 * player in. The first Initialize starts a silent sign-in, whose result reaches
 * ProcessAuthentication. On success that has GameCenterManager go through its stored scores and
 * achievements, which come back here through ReportScore and CompleteAchievement. Ids arrive
 * already translated to the platform's.
 */
namespace Korvane.Common;

/// <summary>The back end that talks to the platform's game service.</summary>
public sealed class AndroidGameCenterManager : Component, ISocialManager
{
    private bool _initialized;

    /// <summary>Raised after every successful sign-in, of which start-up alone makes several.</summary>
    public static event Action? OnAuthenticated;

    public static event Action? OnAuthFailed;

    private static IGameService Service => PlatformServices.GameService;

    public void Initialize()
    {
        if (!_initialized)
        {
            // Set before signing in, because GameCenterManager.Manager calls Initialize on each
            // access. If the service answers at once, the sync comes back through Manager, and a
            // flag still false would start a second sign-in.
            _initialized = true;
            Authenticate();
        }
    }

    public void Authenticate() => SignIn(mayAsk: false);

    public bool IsUserAuthenticated() => Service.IsSignedIn;

    public void ProcessAuthentication(bool success)
    {
        if (!success)
        {
            OnAuthFailed?.Invoke();
            return;
        }

        // Both syncs come before the event, so its handlers run after the stored progress has been
        // handed over.
        SyncLeaderBoards(GameCenterManager.Instance);
        SyncAchievements(GameCenterManager.Instance);
        OnAuthenticated?.Invoke();
    }

    public void CompleteAchievement(string? achievementId) => Service.ReportProgress(achievementId, 100);

    public void ReportScore(long score, string? scoreId) => Service.ReportScore(score, scoreId);

    public void ShowAchievementsWindow() => ShowOrSignIn(Service.ShowAchievements);

    public void ShowLeaderboardWindow() => ShowOrSignIn(Service.ShowLeaderboards);

    public void ResetAchievements()
    {
        foreach (var achievement in GameCenterManager.Instance.achievementConfig.achievements)
        {
            Service.ReportProgress(achievement.androidId, 0);
        }
    }

    public void SyncAchievements(GameCenterManager gameCenterController) =>
        gameCenterController.DefaultAchievementSync();

    public void SyncLeaderBoards(GameCenterManager gameCenterController) =>
        gameCenterController.DefaultLeaderboardsSync();

    public void GetAllAchievements(Action<IReadOnlyCollection<string>> callback) => Service.LoadAchievements(callback);

    public void ProcessLoadedAchievements(IReadOnlyCollection<string> achievements) => Service.ShowAchievements();

    private void ShowOrSignIn(Action showWindow)
    {
        if (IsUserAuthenticated())
        {
            showWindow();
        }
        else
        {
            // No window follows the sign-in, since ProcessAuthentication only syncs and raises
            // events; the player has to ask again.
            SignIn(mayAsk: true);
        }
    }

    private void SignIn(bool mayAsk)
    {
        try
        {
            Service.SignIn(mayAsk, ProcessAuthentication);
        }
        catch (Exception error)
        {
            // The game is complete without an account.
            Log.Warning($"Cannot sign in to the game service: {error.Message}");
        }
    }
}
