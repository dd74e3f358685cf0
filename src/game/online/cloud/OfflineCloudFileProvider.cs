namespace Korvane.Common;

// AHEAD
/// <summary>A provider with no cloud behind it: it never answers.</summary>
internal sealed class OfflineCloudFileProvider : ICloudFileProvider
{
    public event Action? OnCloudSaved { add { } remove { } }

    public event Action<string>? OnCloudLoaded { add { } remove { } }

    public void Save(string text)
    {
    }

    public void Load()
    {
    }

    public bool IsTimeout() => false;

    public bool IsDownloaded() => false;
}
