/*
 * Holds the servers' addresses and builds the configuration server's endpoints from its base
 * address and a path.
 */
namespace Korvane.Common;

/// <summary>The addresses of the game server and the configuration server.</summary>
public sealed class EndpointsConfig
{
    internal string _gameServerAddress = "";
    internal string _abServerAddress = "";
    internal string _abServerDownload = "";
    internal string _abServerUpload = "";

    public string GameServerAddress => _gameServerAddress;

    public string AbServerDownloadConfigEndpoint => Join(_abServerAddress, _abServerDownload);

    public string AbServerUploadConfigEndpoint => Join(_abServerAddress, _abServerUpload);

    /// <summary>
    /// Adds a slash between the parts only where the first lacks one, so "a" and "b" give "a/b", as
    /// do "a/" and "b".
    /// </summary>
    private static string Join(string first, string second) =>
        second.StartsWith('/') ? second : first.EndsWith('/') ? first + second : $"{first}/{second}";
}
