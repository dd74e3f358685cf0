namespace Korvane.Common.Http;

/// <summary>Asks for the best players, and for the place that a score holds.</summary>
public readonly record struct GetLeaderboardsParams(int score, int topPlayerCount);
