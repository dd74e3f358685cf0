using System.Globalization;

namespace Korvane.Common;

/// <summary>A list of records that follows the store: written at every save, re-read at every load.</summary>
public sealed class PersistentList<T>
    where T : class
{
    private string _key = "";
    private PersistentListData _data = new();

    public event Action? Saving;

    public event Action? Loading;

    public event Action? Loaded;

    public List<T> List { get; } = [];

    /// <summary>Binds the list to its key and loads it. Element i is stored under the key followed by i.</summary>
    public void Init(string persistentStorageKey)
    {
        _key = persistentStorageKey;
        Load();
        PersistentStorage.Saving.Add(SaveElements);
        PersistentStorage.Loaded.Add(Load);
    }

    public void Load()
    {
        Loading?.Invoke();
        _data = PersistentStorage.GetObject<PersistentListData>(_key) ?? new PersistentListData();
        PersistentStorage.SetObject(_key, _data);
        _data.keys.RemoveAll(key => key is null || PersistentStorage.GetObject<T>(key) is null);
        List.Clear();
        List.AddRange(_data.keys.Distinct().Select(key => PersistentStorage.GetObject<T>(key)!));
        Loaded?.Invoke();
    }

    public void SaveElements()
    {
        Saving?.Invoke();
        DeleteElementsFromStorage();
        foreach (var (index, element) in List.Index())
        {
            PersistentStorage.SetObject(KeyOf(index), element);
            _data.keys.Add(KeyOf(index));
        }
    }

    public void DeleteElementsFromStorage()
    {
        for (var i = 0; i < _data.keys.Count; i++)
        {
            PersistentStorage.DeleteKey(KeyOf(i));
        }

        _data.keys.Clear();
    }

    private string KeyOf(int index) => _key + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The record under the list's own key.</summary>
    public sealed class PersistentListData
    {
        public List<string> keys = [];
    }
}
