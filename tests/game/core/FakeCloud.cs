/*
 * Stands in for the cloud in CoreHost: a save is listed and confirmed at once, while a load stays
 * open until the test calls Answer.
 */
namespace Korvane.Tests.Core;

/// <summary>Lists what is uploaded, and answers only when told to.</summary>
internal sealed class FakeCloud : ICloudFileProvider
{
    public event Action? OnCloudSaved;

    public event Action<string>? OnCloudLoaded;

    public List<string> Uploads { get; } = [];

    public void Answer(string text) => OnCloudLoaded?.Invoke(text);

    /// <summary>
    /// Confirms before it returns, so subscribers run inside the caller's save.
    /// </summary>
    public void Save(string text)
    {
        Uploads.Add(text);
        OnCloudSaved?.Invoke();
    }

    /// <summary>
    /// Empty on purpose of the contract above: the text arrives only through Answer.
    /// </summary>
    public void Load()
    {
    }

    public bool IsTimeout() => false;

    public bool IsDownloaded() => true;
}
