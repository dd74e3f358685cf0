namespace Korvane.Common.HttpClient;

/// <summary>The body of a request for a newer configuration.</summary>
public readonly record struct CheckForUpdatedConfigParams(
    string appName, int appVersion, string segment, string lastUpdateAtIso);
