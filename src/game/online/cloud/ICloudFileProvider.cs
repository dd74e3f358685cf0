namespace Korvane.Common;

/// <summary>Where the cloud copy of the save is kept. Answers arrive on the main thread.</summary>
public interface ICloudFileProvider
{
    event Action? OnCloudSaved;

    /// <summary>Raised with the text of each successful fetch; the text is empty when nothing is stored.</summary>
    event Action<string>? OnCloudLoaded;

    void Save(string contents);

    void Load();

    bool IsTimeout();

    bool IsDownloaded();
}
