/*
 * Carries a new score, in JSON as highscore and token.
 */
namespace Korvane.PelorinRush.Server;

internal sealed record SetHighscoreRequest(int Highscore, string Token);
