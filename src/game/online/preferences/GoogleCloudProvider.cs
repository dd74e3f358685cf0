/*
 * Serves reads and writes from three in-memory tables and exchanges them with one saved game as a
 * CloudPrefsDocument. Sign-in starts HandleAuth, which leads through LoadSavedGames, Open and
 * HandleRead to ReadData, and then raises OnDataLoaded. Save goes through Open to Commit, but does
 * nothing before sign-in and is put off while a load is running. EndLoading closes a load and runs
 * the save that waited for it.
 */
namespace Korvane.Common;

/// <summary>Holds the cloud's preferences in three tables, and moves them to and from one saved game.</summary>
public sealed class GoogleCloudProvider : IStorageProvider
{
    public const string INTS = "ints";
    public const string FLOATS = "floats";
    public const string STRINGS = "strings";
    public const string SYNC_INFO = "syncinfo";
    public const string SAVE_MIGRATE = "saves_Migrated";
    public const string CLOUD_DATA = "clouddata";

    private const string SavedGameName = "Gallowin";

    /// <summary>
    /// Keeps the device of the last stamp read, for documents that come without one.
    /// </summary>
    private static string _syncDevice = "";

    private readonly string _myDevice = Application.Device.Model;
    private readonly SavedGameStamper _stamper = new();
    private Dictionary<string, string> _stringKeys = [];
    private Dictionary<string, int> _intKeys = [];
    private Dictionary<string, float> _floatKeys = [];
    private bool _isAuth;
    /// <summary>
    /// True from the start of listing or loading until EndLoading; meanwhile Save only queues.
    /// </summary>
    private bool _isLoading;
    /// <summary>
    /// Holds one save at most: a later one replaces it, with its own snapshot of the tables.
    /// </summary>
    private Action? _waitingSave;

    public GoogleCloudProvider()
    {
        if (PlatformServices.GameService.IsSignedIn)
        {
            HandleAuth();
        }
        else
        {
            AndroidGameCenterManager.OnAuthenticated += HandleAuth;
        }
    }

    public event Action? OnDataLoaded;

    /// <summary>When the copy last read was written, as an OLE automation date.</summary>
    public static double SyncDate { get; private set; }

    /// <summary>Set by <see cref="OnStateLoaded"/> only: reading the saved game leaves it as it is.</summary>
    public bool IsDataLoaded { get; private set; }

    private static ISavedGames SavedGames => PlatformServices.GameService.SavedGames;

    private static string FailureStatus => PlatformServices.GameService.IsSignedIn ? "Unavailable" : "SignedOut";

    public float GetFloat(string key, float defaultValue = 0) => _floatKeys.GetValueOrDefault(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => _intKeys.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => _stringKeys.GetValueOrDefault(key, defaultValue);

    /// <summary>
    /// The tables are separate, so one key may exist in several with different values, and any of
    /// them counts here.
    /// </summary>
    public bool HasKey(string key) =>
        _floatKeys.ContainsKey(key) || _stringKeys.ContainsKey(key) || _intKeys.ContainsKey(key);

    public void SetFloat(string key, float value) => _floatKeys[key] = value;

    public void SetInt(string key, int value) => _intKeys[key] = value;

    public void SetString(string key, string value) => _stringKeys[key] = value;

    /// <summary>Nothing is ever deleted from the cloud.</summary>
    public void DeleteAll()
    {
    }

    /// <inheritdoc cref="DeleteAll"/>
    public void DeleteKey(string key)
    {
    }

    public string GetDeviceString() => _myDevice;

    public void Save()
    {
        if (_isLoading)
        {
            SaveAfterLoading();
        }
        else if (_isAuth)
        {
            // Commit reads the tables when the game has opened, so values set in between are sent
            // too.
            Open(Commit);
        }
    }

    public void LoadSavedGames()
    {
        _isLoading = true;
        // Failure must reach EndLoading as well, or later saves would queue without ever running.
        Open(game => SavedGames.Read(game, HandleRead), failed: EndLoading);
    }

    /// <summary>Takes a copy from a service that keeps its data in numbered slots.</summary>
    public void OnStateLoaded(bool success, int slot, byte[] data)
    {
        if (success)
        {
            Save();
            ReadData(data);
            // Set before the event, so that a handler which checks it finds the data loaded.
            IsDataLoaded = true;
            OnDataLoaded?.Invoke();
        }
    }

    public byte[] OnStateConflict(int slot, byte[] localData, byte[] serverData) => serverData;

    public void OnStateSaved(bool success, int slot)
    {
    }

    public void OnSavedGameWritten(bool success, SavedGame game)
    {
    }

    /// <summary>
    /// Of two conflicting copies the first is opened and the second is not looked at.
    /// </summary>
    private static void Open(Action<SavedGame> opened, Action? failed = null) => SavedGames.Open(
        SavedGameName,
        game =>
        {
            if (game is null)
            {
                Log.Warning("Error opening game: " + FailureStatus);
                failed?.Invoke();
            }
            else
            {
                opened(game);
            }
        },
        conflicted: (first, _) => opened(first));

    /// <summary>
    /// Values win over the table, and keys found only in the table stay: a=1, b=2 overlaid with a=5
    /// gives a=5, b=2.
    /// </summary>
    private static void Overlay<T>(Dictionary<string, T> table, Dictionary<string, T> values)
    {
        foreach (var (key, value) in values)
        {
            table[key] = value;
        }
    }

    private void HandleAuth()
    {
        _isAuth = true;
        if (PlatformServices.Preferences.HasKey(SAVE_MIGRATE))
        {
            LoadSavedGames();
            return;
        }

        // Set before the listing, so that a save made while it is under way waits too.
        _isLoading = true;
        SavedGames.List(names =>
        {
            if (names is null)
            {
                EndLoading();
            }
            else
            {
                LoadSavedGames();
                // Set once the listing has answered, however the load then ends; later sign-ins go
                // straight to loading.
                PlatformServices.Preferences.SetInt(SAVE_MIGRATE, 1);
            }
        });
    }

    // Saving now would wipe what the cloud holds unread, and saving only later would send back what was loaded.
    private void SaveAfterLoading()
    {
        // These must be copies, because the load replaces the tables and setters go on changing
        // them. If the cloud then brings 3 for a key that was 5 here, 5 is laid over it and saved.
        var (ints, floats, strings) = (_intKeys.ToDictionary(), _floatKeys.ToDictionary(), _stringKeys.ToDictionary());
        _waitingSave = () =>
        {
            Overlay(_intKeys, ints);
            Overlay(_floatKeys, floats);
            Overlay(_stringKeys, strings);
            Save();
        };
    }

    private void EndLoading()
    {
        // The flag is cleared before the call because the waiting action calls Save, which would
        // queue itself again while loading.
        var save = _waitingSave;
        (_isLoading, _waitingSave) = (false, null);
        save?.Invoke();
    }

    private void Commit(SavedGame game)
    {
        Log.Info("Saving Saved Games to " + game);
        var document = new CloudPrefsDocument(
            _intKeys.ToDictionary(entry => entry.Key, entry => (long)entry.Value),
            _floatKeys,
            _stringKeys!,
            new(Application.Now.ToOADate(), _myDevice));
        SavedGames.Commit(_stamper.Stamp(game), document.ToBytes(), isWritten =>
        {
            if (!isWritten)
            {
                Log.Warning("Error saving game: " + FailureStatus);
            }
        });
    }

    private void HandleRead(byte[]? data)
    {
        if (data is null)
        {
            Log.Warning("Error reading game: " + FailureStatus);
        }
        else
        {
            Log.Info("SaveGameLoaded, success=Success");
            ReadData(data);
            // Raised before EndLoading, so a handler that saves, as CloudPrefs does when it
            // uploads, is queued and then sent over the loaded tables.
            OnDataLoaded?.Invoke();
        }

        EndLoading();
    }

    private void ReadData(byte[] data)
    {
        // Unreadable bytes leave the tables, date and device untouched.
        if (CloudPrefsDocument.Parse(data) is not { } document)
        {
            return;
        }

        if (document.SyncInfo is { } stamp)
        {
            // CloudPrefs.LastSyncDate passes this to DateTime.FromOADate, which throws when out of
            // range. A negative, too large or NaN date becomes 0.
            SyncDate = stamp.Date >= 0 && stamp.Date < DateTime.MaxValue.Date.ToOADate() ? stamp.Date : 0;
            _syncDevice = stamp.Device ?? "";
        }

        // A table in the document replaces the one in memory whole, dropping keys set only here;
        // an absent one changes nothing.
        _floatKeys = document.Floats ?? _floatKeys;
        _intKeys = document.Ints?.ToDictionary(entry => entry.Key, entry => (int)entry.Value) ?? _intKeys;
        if (document.Strings is { } strings)
        {
            _stringKeys = strings.ToDictionary(entry => entry.Key, entry => entry.Value ?? "");
            // The stamp's device overrides the stored entry, so CloudPrefs.LastSyncDevice and
            // SyncDate both follow the stamp.
            _stringKeys[CloudPrefs.SYNC_DEVICE] = _syncDevice;
        }
    }
}
