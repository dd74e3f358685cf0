namespace Korvane.Common;

/// <summary>Every leaderboard on the game service.</summary>
public sealed record LeaderboardConfig(IReadOnlyList<PlatformIds> Leaderboards)
{
    public string? GetPlatformDependentId(string leaderboardId) =>
        PlatformIds.Find(Leaderboards, leaderboardId, "Leaderboard");
}
