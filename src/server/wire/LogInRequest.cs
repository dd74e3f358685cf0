/*
 * Carries a login request, in JSON as token, device and platform.
 */
namespace Korvane.PelorinRush.Server;

internal sealed record LogInRequest(string Token, string Device, string Platform);
