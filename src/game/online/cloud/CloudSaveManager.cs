namespace Korvane.Common;

/// <summary>Decides whether this device owns the cloud copy of the save. Only the owner uploads.</summary>
public sealed class CloudSaveManager : Manager<CloudSaveManager>
{
    public const string SyncDeviceKey = "kvn.cloud.syncedDevice";
    public const string SyncCompleted = "kvn.cloud.syncCompleted";

    /// <summary>Raised when this device takes ownership.</summary>
    public static event Action? Synced;

    /// <summary>False at every launch, until a cloud answer or the player says otherwise.</summary>
    public static bool IsDeviceSynced { get; private set; }

    /// <summary>Whether this device has made its first decision about the cloud copy.</summary>
    public static bool IsSyncCompleted => PersistentStorage.GetBool(SyncCompleted);

    /// <summary>A new provider at every read.</summary>
    public static ICloudFileProvider Provider => CreateProvider();

    internal static Func<ICloudFileProvider> CreateProvider { get; set; } = () => new GoogleCloudFileProvider();

    /// <summary>
    /// Whether the store holds this device's own save, the one that it uploads: its synced keys name it as the owner.
    /// A store that lost them must not go over the cloud copy.
    /// </summary>
    public static bool HoldsOwnSave => PersistentStorage.GetString(SyncDeviceKey) == Application.Device.UniqueId;

    public static void SetSyncCompleted() => PersistentStorage.SetBool(SyncCompleted, true);

    public static void SyncThisDevice()
    {
        PersistentStorage.SetString(SyncDeviceKey, Application.Device.UniqueId);
        IsDeviceSynced = true;
        Synced?.Invoke();
    }

    /// <summary>
    /// Settles ownership from the keys of the cloud copy. A copy that names no owner is claimed, unless the store has
    /// lost this device's own save.
    /// </summary>
    public static bool IsSyncedDevice(IReadOnlyDictionary<string, object?> dict)
    {
        if (!IsSyncCompleted)
        {
            return false;
        }

        if (!HoldsOwnSave)
        {
            return IsDeviceSynced;
        }

        if (dict.TryGetValue(SyncDeviceKey, out var owner))
        {
            IsDeviceSynced = Application.Device.UniqueId.Equals(owner);
        }
        else
        {
            SyncThisDevice();
        }

        return IsDeviceSynced;
    }

    /// <summary>Whether the keys of a cloud copy name this device as the owner: the copy is its last upload.</summary>
    public static bool IsOwnCopy(IReadOnlyDictionary<string, object?> dict) =>
        dict.GetValueOrDefault(SyncDeviceKey) is string owner && owner == Application.Device.UniqueId;
}
