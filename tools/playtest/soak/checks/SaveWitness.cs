namespace Korvane.PelorinRush.Playtest;

/// <summary>Stands between the game and its save files, to know what the next launch must find in them.</summary>
/// <param name="lastSaved">What the launch before this one left, if there was one.</param>
internal sealed class SaveWitness(ISaveFiles files, string? lastSaved) : ISaveFiles
{
    private bool _hasLoaded;

    /// <summary>The <see cref="SavedProgress"/> at the moment of the latest save.</summary>
    public string? Saved { get; private set; } = lastSaved;

    /// <summary>Once set, nothing reaches the disk, as if the process had been killed.</summary>
    public bool IsCutOff { get; set; }

    public void CheckWhatWasLoaded()
    {
        _hasLoaded = true;
        string loaded = SavedProgress.Describe();
        SoakFailure.Unless(
            Saved is null || loaded == Saved,
            $"The save did not read back.\nsaved:  {Saved}\nloaded: {loaded}");
    }

    public T? Read<T>(string path, Func<string, T?> decode, Func<T, bool>? isWhole = null)
        where T : class => files.Read(path, decode, isWhole);

    public bool IsLeftAlone(string path) => files.IsLeftAlone(path);

    public bool IsLost(string path) => files.IsLost(path);

    public void Write(string path, string text)
    {
        if (IsCutOff)
        {
            return;
        }

        files.Write(path, text);
        if (_hasLoaded && path == PersistentStorage.CloudFilePath)
        {
            SoakFailure.Unless(SaveFormat.Decode(text) is not null, "The save can't be read.");
            Saved = SavedProgress.Describe();
        }
    }

    public void Write(string path, byte[] bytes)
    {
        if (!IsCutOff)
        {
            files.Write(path, bytes);
        }
    }

    public void Append(string path, string text) => files.Append(path, text);

    public void Delete(string path) => files.Delete(path);
}
