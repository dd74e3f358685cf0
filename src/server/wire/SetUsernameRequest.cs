/*
 * Carries a new player name, in JSON as username and token.
 */
namespace Korvane.PelorinRush.Server;

internal sealed record SetUsernameRequest(string Username, string Token);
