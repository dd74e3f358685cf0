namespace Korvane.PelorinRush.Desktop;

/// <summary>
/// The device's copies of one kind of engine asset. Assets are never disposed, so a copy that has not been drawn for
/// a long time is deleted, and made again should it be needed.
/// </summary>
internal abstract class DeviceCache<TAsset, TCopy>
    where TAsset : class
{
    private const int FramesBetweenSweeps = 3600;

    private readonly Dictionary<TAsset, Entry> _entries = new(512, ReferenceEqualityComparer.Instance);
    private int _framesSinceSweep;

    public void EndFrame()
    {
        if (++_framesSinceSweep < FramesBetweenSweeps)
        {
            return;
        }

        _framesSinceSweep = 0;
        foreach ((TAsset asset, Entry entry) in _entries)
        {
            if (!entry.WasUsed)
            {
                Forget(asset);
            }

            entry.WasUsed = false;
        }
    }

    public void Forget(TAsset? asset)
    {
        if (asset is not null && _entries.Remove(asset, out Entry? entry))
        {
            Delete(entry.Copy);
        }
    }

    protected TCopy Get(TAsset asset, int version)
    {
        if (!_entries.TryGetValue(asset, out Entry? entry))
        {
            _entries[asset] = entry = new Entry(Create(asset));
        }

        if (entry.Version != version)
        {
            Upload(asset, entry.Copy, isFirst: entry.Version is null);
            entry.Version = version;
        }

        entry.WasUsed = true;
        return entry.Copy;
    }

    protected abstract TCopy Create(TAsset asset);

    protected abstract void Upload(TAsset asset, TCopy copy, bool isFirst);

    protected abstract void Delete(TCopy copy);

    private sealed record Entry(TCopy Copy)
    {
        public int? Version { get; set; }

        public bool WasUsed { get; set; }
    }
}
