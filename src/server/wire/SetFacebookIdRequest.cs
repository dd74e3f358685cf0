/*
 * Carries a Facebook link request, in JSON as fbId and token.
 */
namespace Korvane.PelorinRush.Server;

internal sealed record SetFacebookIdRequest(string FbId, string Token);
