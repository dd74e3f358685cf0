/*
 * Looks values up in the configuration at each call, and passes its reloads on as Updated.
 */
using System.Globalization;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Primitives;

namespace Korvane.Platform;

/// <summary>The desktop's remote settings: the "RemoteSettings" section of the ordinary ones.</summary>
public sealed class ConfiguredRemoteSettings : IRemoteSettings
{
    private readonly IConfigurationSection _section;

    public ConfiguredRemoteSettings(IConfiguration settings)
    {
        _section = settings.GetSection("RemoteSettings");
        // A reload token fires only once, so OnChange is given the method that fetches the next
        // one.
        ChangeToken.OnChange(settings.GetReloadToken, () => MainThread.Post(() => Updated?.Invoke()));
    }

    public event Action? Updated;

    /// <summary>
    /// A missing key gives null, which fails to parse and yields the fallback.
    /// </summary>
    public T Get<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(_section[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
