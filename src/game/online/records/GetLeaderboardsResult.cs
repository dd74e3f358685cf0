namespace Korvane.Common.Http;

/// <summary>The best players, best first, and the asker's place, counted from 1, among all who are ranked.</summary>
public sealed record GetLeaderboardsResult(List<User?>? TopPlayers, int PlayerPosition, int PlayersCount);
