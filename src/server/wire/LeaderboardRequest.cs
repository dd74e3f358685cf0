/*
 * Carries a leaderboard request, in JSON as score and topPlayerCount.
 */
namespace Korvane.PelorinRush.Server;

internal sealed record LeaderboardRequest(int Score, int TopPlayerCount);
