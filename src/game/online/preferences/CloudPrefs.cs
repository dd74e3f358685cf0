namespace Korvane.Common;

/// <summary>
/// Keeps registered device preferences in step with the cloud, key by key. The game's own save does not go this way
/// but through <see cref="CloudSaveManager"/>.
/// </summary>
public static partial class CloudPrefs
{
    public const string LAST_SYNC = "__cloudSyncDate";
    public const string SYNC_DEVICE = "__cloudSyncDevice";
    public const string SYNC_DEVICE_ID = "__cloudSyncDeviceId";

    private static readonly DefaultMerger defaultMerger = new();
    private static readonly Dictionary<string, IMerger> _stringKeys = [];
    private static readonly Dictionary<string, IMerger> _intKeys = [];
    private static readonly Dictionary<string, IMerger> _floatKeys = [];
    private static bool _onDataRegistered;

    // The provider starts to load as it is made, so that must happen at the first use and no sooner.
    static CloudPrefs() => CloudStorageProvider = new GoogleCloudProvider();

    /// <summary>Raised when the cloud's values have arrived, and when they have been taken.</summary>
    public static event Action? OnCloudSync;

    public static IStorageProvider CloudStorageProvider { get; }

    public static string LastSyncDevice => GetString(SYNC_DEVICE);

    public static DateTime LastSyncDate => DateTime.FromOADate(GoogleCloudProvider.SyncDate);

    /// <summary>This installation's identifier, made on first use.</summary>
    public static string DeviceId
    {
        get
        {
            if (!Local.HasKey(SYNC_DEVICE_ID))
            {
                Local.SetString(SYNC_DEVICE_ID, Identifiers.New());
            }

            return Local.GetString(SYNC_DEVICE_ID);
        }
    }

    private static DevicePreferences Local => PlatformServices.Preferences;

    public static void RegisterString(string key, IMerger? merger = null) => _stringKeys[key] = merger ?? defaultMerger;

    public static void RegisterInt(string key, IMerger? merger = null) => _intKeys[key] = merger ?? defaultMerger;

    public static void RegisterFloat(string key, IMerger? merger = null) => _floatKeys[key] = merger ?? defaultMerger;

    /// <summary>Once the cloud has answered: uploads the local values, or asks if another device wrote last.</summary>
    public static void Synchronize()
    {
        if (CloudStorageProvider.IsDataLoaded)
        {
            ResolveConflicts();
        }
        else if (!_onDataRegistered)
        {
            _onDataRegistered = true;
            CloudStorageProvider.OnDataLoaded += OnCloudDataLoaded;
        }
    }

    public static void UploadLocalState()
    {
        Copy(_intKeys, Local.GetInt, SetInt);
        Copy(_floatKeys, Local.GetFloat, SetFloat);
        Copy(_stringKeys, Local.GetString, SetString);
        Save();
    }

    public static void DownloadRemoteState()
    {
        Copy(_intKeys, key => GetInt(key), Local.SetInt);
        Copy(_floatKeys, key => GetFloat(key), Local.SetFloat);
        Copy(_stringKeys, key => GetString(key), Local.SetString);
        Save();
        OnCloudSync?.Invoke();
    }

    /// <summary>Saves both copies, and marks the cloud's as this device's.</summary>
    public static void Save()
    {
        SetString(SYNC_DEVICE, Application.Device.Name);
        SetString(SYNC_DEVICE_ID, DeviceId);
        CloudStorageProvider.Save();
        Local.Save();
    }

    public static float GetFloat(string key, float defaultValue = 0) =>
        CloudStorageProvider.GetFloat(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => CloudStorageProvider.GetInt(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") =>
        CloudStorageProvider.GetString(key, defaultValue);

    public static bool HasKey(string key) => CloudStorageProvider.HasKey(key);

    public static void SetFloat(string key, float value) => CloudStorageProvider.SetFloat(key, value);

    public static void SetInt(string key, int value) => CloudStorageProvider.SetInt(key, value);

    public static void SetString(string key, string value) => CloudStorageProvider.SetString(key, value);

    public static void DeleteAll() => CloudStorageProvider.DeleteAll();

    public static void DeleteKey(string key) => CloudStorageProvider.DeleteKey(key);

    public static string GetDeviceString() => Application.Device.Model;

    private static void OnCloudDataLoaded()
    {
        ResolveConflicts();
        OnCloudSync?.Invoke();
        CloudStorageProvider.OnDataLoaded -= OnCloudDataLoaded;
    }

    private static void ResolveConflicts()
    {
        if (!HasKey(SYNC_DEVICE_ID) || GetString(SYNC_DEVICE_ID) == DeviceId)
        {
            UploadLocalState();
        }
        else
        {
            ShowConflictPopup();
        }
    }

    private static void Copy<T>(Dictionary<string, IMerger> registry, Func<string, T> read, Action<string, T> write)
    {
        foreach (var key in registry.Keys)
        {
            write(key, read(key));
        }
    }
}
