namespace Korvane.PelorinRush.Server;

/// <summary>The best players, and the place that the asker's score holds among all of them.</summary>
public sealed record Leaderboard(IReadOnlyList<RankedPlayer> TopPlayers, int PlayerPosition, int PlayersCount);
