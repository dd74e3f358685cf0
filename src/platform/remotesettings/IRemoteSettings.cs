namespace Korvane.Platform;

/// <summary>Values that can be changed without shipping the game again.</summary>
public interface IRemoteSettings
{
    /// <summary>Raised on the frame thread when new values have arrived.</summary>
    event Action? Updated;

    /// <summary>The value of the key, or the fallback when there is none of that type.</summary>
    T Get<T>(string key, T fallback)
        where T : IParsable<T>;
}
