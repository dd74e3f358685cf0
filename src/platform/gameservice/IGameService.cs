namespace Korvane.Platform;

/// <summary>
/// The player's account outside the game: achievements, leaderboards and saved games. Callbacks come in a later frame,
/// on the frame thread. While the player is signed out, reports are dropped and no window opens.
/// </summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    /// <summary>The signed-in player's display name; null while signed out.</summary>
    string? PlayerName { get; }

    ISavedGames SavedGames { get; }

    /// <summary>Signs in a player who has done so on this device before.</summary>
    /// <param name="mayAsk">Whether any other player is asked. Pass true only in answer to a click.</param>
    /// <param name="done">Told once whether the player is now signed in.</param>
    void SignIn(bool mayAsk, Action<bool> done);

    /// <summary>At 100 per cent the achievement is earned; below that it is locked.</summary>
    void ReportProgress(string? achievementId, double percent);

    /// <summary>The leaderboard keeps the best score that it was ever given.</summary>
    void ReportScore(long score, string? leaderboardId);

    /// <summary>Answers with the ids of the achievements that the player has earned.</summary>
    void LoadAchievements(Action<IReadOnlyCollection<string>> loaded);

    void ShowAchievements();

    void ShowLeaderboards();
}
