namespace Korvane.Common;

/// <summary>
/// The typed key-value store that holds all durable state. It lives in memory and is saved whole to two files: one
/// for the device-only keys, and one for the rest, whose text is also the cloud copy.
/// </summary>
public sealed partial class PersistentStorage : Manager<PersistentStorage>
{
    public const string CloudFileName = "cloudData.dat";
    private const string LocalFileName = "localData.dat";

    private readonly Dictionary<string, object?> _storage = [];
    private readonly HashSet<string> _dontSyncKeys = [];
    private ICloudFileProvider _cloudProvider = null!;
    private bool _takingCloudCopy;

    // Saved since it started: a store that stands in for a lost save has then been played on.
    private bool _hasSaved;

    // The synced file named this device but had no whole copy: a record was reset that its cloud copy may still hold.
    private bool _lostPartOfOwnSave;

    /// <summary>The moment for holders of live state to write it into the store.</summary>
    public static BetterEvent Saving { get; private set; } = new();

    /// <summary>Raised after every load and every handled cloud answer: services re-read their keys.</summary>
    public static BetterEvent Loaded { get; private set; } = new();

    /// <summary>Whether the last handled cloud answer was a copy that the player asked for, and was taken.</summary>
    public static bool TookCloudCopy { get; private set; }

    public static string LocalFilePath => Path.Combine(Application.DataFolder, LocalFileName);

    public static string CloudFilePath => Path.Combine(Application.DataFolder, CloudFileName);

    /// <summary>
    /// A save file was found at start that gave nothing (each copy was damaged, or none could be read), or this
    /// device's own synced keys only in part.
    /// </summary>
    private bool HasLostFile => _lostPartOfOwnSave || ((string[])[LocalFilePath, CloudFilePath]).Any(path =>
        PlatformServices.SaveFiles.IsLost(path) || PlatformServices.SaveFiles.IsLeftAlone(path));

    /// <summary>Keeps a key out of the cloud copy. The mark is not saved: owners set it at every start.</summary>
    public static void SetDontSync(string key) => Instance._dontSyncKeys.Add(key);

    public static void Save() => Instance.WriteFiles();

    /// <summary>
    /// Asks for the cloud copy. With <paramref name="isCloudSync"/> its values will replace the store's; without, the
    /// files are read first and the answer only settles which device owns the copy.
    /// </summary>
    public static void Load(bool isCloudSync)
    {
        var store = Instance;
        store._takingCloudCopy = isCloudSync;
        if (!isCloudSync)
        {
            store.ReadFile(LocalFilePath);
            store.ReadFile(CloudFilePath);
            Loaded.Invoke();
        }

        store._cloudProvider.Load();
    }

    /// <summary>
    /// Deletes the save. Services keep what they hold in memory until the next start; so do the device-only marks,
    /// since their owners set them only as they start.
    /// </summary>
    public static void Clear()
    {
        PlatformServices.SaveFiles.Delete(LocalFilePath);
        PlatformServices.SaveFiles.Delete(CloudFilePath);

        var store = Instance;
        store._storage.Clear();
        store._lostPartOfOwnSave = false;
        store._cloudProvider.OnCloudLoaded -= store.HandleCloudAnswer;
        store.Initialize();
    }

    protected override void Initialize()
    {
        _cloudProvider = CloudSaveManager.Provider;
        _cloudProvider.OnCloudLoaded += HandleCloudAnswer;
        Saving = new BetterEvent();
        Loaded = new BetterEvent();
        SetDontSync(CloudSaveManager.SyncCompleted);
        Load(isCloudSync: false);
        PlatformServices.Console.Register("ResetGame", Clear);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            WriteFiles();
        }
    }

    protected override void OnQuit()
    {
        WriteFiles();
        base.OnQuit();
    }

    private void ReadFile(string path)
    {
        var file = PlatformServices.SaveFiles.Read(path, SaveFormat.Read, text => text.IsWhole);
        foreach (var (key, value) in file?.Values ?? [])
        {
            _storage[key] = value;
        }

        // Like a lost save, it no longer counts as this device's last upload: it neither goes over the cloud copy
        // nor keeps it from being read back. Saved, it names no owner, so only this launch reads the copy back.
        if (path == CloudFilePath && file is { IsWhole: false } && CloudSaveManager.IsOwnCopy(file.Values))
        {
            _storage.Remove(CloudSaveManager.SyncDeviceKey);
            _lostPartOfOwnSave = true;
        }
    }

    private void WriteFiles()
    {
        _hasSaved = true;
        Saving.Invoke();
        var synced = SaveFormat.Encode(_storage, IsSynced);
        PlatformServices.SaveFiles.Write(LocalFilePath, SaveFormat.Encode(_storage, _dontSyncKeys.Contains));
        PlatformServices.SaveFiles.Write(CloudFilePath, synced);
        // A save that could not be read at start is still the player's, in the cloud as on the disk.
        if (CloudSaveManager.IsDeviceSynced && !PlatformServices.SaveFiles.IsLeftAlone(CloudFilePath))
        {
            _cloudProvider.Save(synced);
        }
    }

    private bool IsSynced(string key) => !_dontSyncKeys.Contains(key);

    private void HandleCloudAnswer(string text)
    {
        var cloud = SaveFormat.Read(text);
        var isOwnCopy = !_takingCloudCopy && cloud is { IsWhole: true } && CloudSaveManager.IsOwnCopy(cloud.Values);
        if (isOwnCopy && !CloudSaveManager.IsSyncCompleted && (CloudSaveManager.HoldsOwnSave || HasLostFile))
        {
            // The decision went with a lost device-only file; the device's own copy shows that it had made it.
            CloudSaveManager.SetSyncCompleted();
        }

        var decided = CloudSaveManager.IsSyncCompleted;
        var unclaimed = !decided && !CloudSaveManager.IsDeviceSynced && text == "" && !_cloudProvider.IsTimeout();
        if (!decided && !unclaimed)
        {
            return;
        }

        // The cloud copy is this device's last save: it stands in for the one that the store lost, unless what was
        // played since the loss is in the store's files; that conflict is the player's to settle on the sync button.
        var recovers = isOwnCopy && !CloudSaveManager.HoldsOwnSave && HasLostFile && !_hasSaved;

        // Listeners of Loaded re-read the store, so it must first hold all that was earned since the last save.
        Saving.Invoke();
        TookCloudCopy = _takingCloudCopy && cloud is not null;
        if (cloud is not null)
        {
            Consider(cloud.Values, recovers);
        }

        _takingCloudCopy = false;
        Loaded.Invoke();
        if (unclaimed)
        {
            CloudSaveManager.SetSyncCompleted();
        }

        if (unclaimed || recovers)
        {
            CloudSaveManager.SyncThisDevice();
            WriteFiles();
        }
    }

    private void Consider(Dictionary<string, object?> cloud, bool recovers)
    {
        if (!_takingCloudCopy && !recovers)
        {
            CloudSaveManager.IsSyncedDevice(cloud);
            return;
        }

        foreach (var key in cloud.Keys.Where(IsSynced))
        {
            _storage[key] = cloud[key];
        }
    }
}
