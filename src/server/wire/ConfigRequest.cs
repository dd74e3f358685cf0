/*
 * Carries a config request, in JSON as appName, appVersion, segment and lastUpdateAtIso.
 */
namespace Korvane.PelorinRush.Server;

internal sealed record ConfigRequest(string AppName, int AppVersion, string Segment, DateTime LastUpdateAtIso);
