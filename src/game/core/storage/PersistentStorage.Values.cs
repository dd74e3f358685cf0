using System.Diagnostics.CodeAnalysis;

namespace Korvane.Common;

// The typed accessors. A key that is absent, or holds a value of another kind, gives the default.
public sealed partial class PersistentStorage
{
    public static bool HasKey(string key) => Instance._storage.ContainsKey(key);

    public static void DeleteKey(string key) => Instance._storage.Remove(key);

    public static bool GetBool(string key, bool defaultValue = false) => ValueOf(key) as bool? ?? defaultValue;

    public static void SetBool(string key, bool value) => Put(key, value);

    public static int GetInt(string key, int defaultValue = 0) => SaveFormat.ToInt(ValueOf(key)) ?? defaultValue;

    public static void SetInt(string key, int value) => Put(key, value);

    public static long GetLong(string key, long defaultValue = 0) => ValueOf(key) as long? ?? defaultValue;

    public static void SetLong(string key, long value) => Put(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => ValueOf(key) switch
    {
        float value => value,
        double readBack => (float)readBack,
        long readBack => readBack,
        _ => defaultValue,
    };

    public static void SetFloat(string key, float value) => Put(key, value);

    public static string GetString(string key, string defaultValue = "") => ValueOf(key) as string ?? defaultValue;

    public static void SetString(string key, string value) => Put(key, value);

    public static List<string>? GetStringList(string key) => ValueOf(key) as List<string>;

    public static void SetStringList(string key, List<string> list) => Put(key, list);

    public static DateTime GetDate(string key, DateTime defaultValue = default) =>
        ValueOf(key) is long ticks && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new(ticks) : defaultValue;

    public static void SetDate(string key, DateTime date) => SetLong(key, date.Ticks);

    public static T? GetObject<T>(string key)
        where T : class
    {
        if (ValueOf(key) is StoredRecord stored && stored.Read<T>() is { } record)
        {
            Put(key, record);
        }

        return ValueOf(key) as T;
    }

    /// <summary>Stores the record by reference: every save writes it as it is at that moment.</summary>
    public static void SetObject(string key, object record) => Put(key, record);

    /// <summary>
    /// Gives the stored record, or stores a new one. After each later load <paramref name="reloaded"/> gets the record
    /// that then stands under the key.
    /// </summary>
    public static void RegisterObject<T>(string key, [NotNull] ref T? variable, Action<T>? reloaded = null)
        where T : class, new()
    {
        variable = StoredOrNew();
        if (reloaded is not null)
        {
            Loaded.Add(() => reloaded(StoredOrNew()));
        }

        T StoredOrNew()
        {
            var record = GetObject<T>(key) ?? new T();
            SetObject(key, record);
            return record;
        }
    }

    private static object? ValueOf(string key) => Instance._storage.GetValueOrDefault(key);

    private static void Put(string key, object value) => Instance._storage[key] = value;
}
