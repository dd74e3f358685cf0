namespace Korvane.Common;

/// <summary>The back end for working without a game service: always signed in, and nothing goes anywhere.</summary>
public sealed class LoggerGameCenterManager : Component, ISocialManager
{
    public bool IsUserAuthenticated() => true;

    public void CompleteAchievement(string? achievementId)
    {
    }

    public void ReportScore(long score, string? scoreId)
    {
    }

    public void Authenticate()
    {
    }

    public void ShowAchievementsWindow()
    {
    }

    public void ShowLeaderboardWindow()
    {
    }

    public void ResetAchievements()
    {
    }

    public void SyncAchievements(GameCenterManager gameCenterController)
    {
    }

    public void SyncLeaderBoards(GameCenterManager gameCenterController)
    {
    }
}
