namespace Korvane.Common;

/// <summary>A provider for a platform with no saved games: it never answers.</summary>
public sealed class IosCloudFileProvider : ICloudFileProvider
{
    public event Action? OnCloudSaved { add { } remove { } }

    public event Action<string>? OnCloudLoaded { add { } remove { } }

    public void Save(string contents)
    {
    }

    public void Load()
    {
    }

    public bool IsTimeout() => false;

    public bool IsDownloaded() => false;
}
