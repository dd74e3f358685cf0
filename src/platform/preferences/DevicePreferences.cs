/*
 * Keeps ints, floats and strings in three tables within one JSON file. Setting a value changes
 * memory only; Save writes the whole file through PlatformServices.SaveFiles, and Dispose saves
 * too, so SaveFiles must be in place by the first use. Absent keys read as 0 or empty text, and
 * HasKey tells those from stored ones.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvane.Platform;

/// <summary>Small values that stay on this device. They are read on first use, and saved only if changed.</summary>
public sealed class DevicePreferences(string path) : IDisposable
{
    /// <summary>
    /// A missing or null table raises JsonException instead of leaving a null dictionary for the
    /// getters to trip over. NaN and infinities can be stored as named literals.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private bool _isChanged;

    /// <summary>
    /// Loaded once and then kept; with neither a usable file nor a backup it starts empty.
    /// </summary>
    private Tables Values => field ??= PlatformServices.SaveFiles.Read(path, Parse) ?? new Tables([], [], []);

    public bool HasKey(string key) =>
        Values.Ints.ContainsKey(key) || Values.Floats.ContainsKey(key) || Values.Strings.ContainsKey(key);

    public int GetInt(string key) => Values.Ints.GetValueOrDefault(key);

    public float GetFloat(string key) => Values.Floats.GetValueOrDefault(key);

    public string GetString(string key) => Values.Strings.GetValueOrDefault(key) ?? "";

    public void SetInt(string key, int value) => Set(Values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(Values.Floats, key, value);

    public void SetString(string key, string value) => Set(Values.Strings, key, value);

    public void Save()
    {
        if (_isChanged)
        {
            PlatformServices.SaveFiles.Write(path, JsonSerializer.Serialize(Values, Options));
            _isChanged = false;
        }
    }

    public void Dispose() => Save();

    private static Tables? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Tables>(json, Options);
        }
        catch (JsonException)
        {
            // Null tells SaveFiles.Read that this copy is damaged, so it sets it aside and tries
            // the backup.
            return null;
        }
    }

    /// <summary>
    /// The tables are separate, so one key can hold an int and a string at once. Setting an equal
    /// value also counts as a change.
    /// </summary>
    private void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        table[key] = value;
        _isChanged = true;
    }

    private sealed record Tables(
        Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings);
}
