using Microsoft.Extensions.Configuration;

namespace Korvane.Platform;

/// <summary>
/// Where the online services are. Any that the settings leave empty is looked for on the game server.
/// </summary>
public sealed class OnlineSettings(IConfiguration settings, string? gameServer)
{
    /// <summary>Without a trailing slash. Empty until the host starts a server of its own, if none is named.</summary>
    public string GameServer { get; set; } = (gameServer ?? settings["Server:Address"] ?? "").TrimEnd('/');

    /// <summary>Hosts whose name contains this word must present <see cref="PinnedKey"/>. Empty pins none.</summary>
    public string PinnedHostWord => Setting("Server:PinnedHostWord") ?? "";

    /// <summary>The hexadecimal text of a DER-encoded public key.</summary>
    public string PinnedKey => Setting("Server:PinnedKey") ?? "";

    public string PingAddress => Setting("Ping:Address") ?? GameServer;

    public string GeolocationUrl => Setting("Geolocation:Url") ?? $"{GameServer}/geolocation";

    public string ConfigServer => Setting("ConfigServer:Address") ?? GameServer;

    public string ConfigDownloadPath => Setting("ConfigServer:Download") ?? "";

    public string ConfigUploadPath => Setting("ConfigServer:Upload") ?? "";

    private string? Setting(string key) => settings[key] is { Length: > 0 } value ? value : null;
}
