namespace Korvane.Common.HttpClient;

/// <summary>What all configuration downloaders tell the rest of the game.</summary>
public abstract class ConfigDownloaderBase : Component
{
    /// <summary>Raised after an import, with whether its text came from the server.</summary>
    public static readonly BetterEvent<bool> ConfigLoaded = new();

    public static bool ConfigLoadingDone { get; protected set; }

    public static bool NewConfigDownloaded { get; protected set; }
}
