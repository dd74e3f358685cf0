namespace Korvane.Common;

/// <summary>Every leaderboard on the game service.</summary>
public sealed class LeaderboardConfig() : PlatformIdTable("Leaderboard")
{
    public required List<PlatformIds> leaderboards;

    protected override List<PlatformIds> Definitions => leaderboards;
}
