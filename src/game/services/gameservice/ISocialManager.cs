namespace Korvane.Common;

/// <summary>A back end of <see cref="GameCenterManager"/>. The ids that it takes are the platform's.</summary>
public interface ISocialManager
{
    void CompleteAchievement(string? achievementId);

    void ReportScore(long score, string? scoreId);

    /// <summary>Signs in a player who has agreed to that before, and asks nobody.</summary>
    void Authenticate();

    bool IsUserAuthenticated();

    void ShowAchievementsWindow();

    void ShowLeaderboardWindow();

    void ResetAchievements();

    void SyncAchievements(GameCenterManager gameCenterController);

    void SyncLeaderBoards(GameCenterManager gameCenterController);
}
