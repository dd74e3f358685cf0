namespace Korvane.Common.HttpClient;

/// <summary>A configuration with the details under which a configuration server files it.</summary>
public sealed record ConfigData(
    string AppName, string Description, string ConfigVersion, int AppVersion, RemoteGameConfig ConfigFile);
