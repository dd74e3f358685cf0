using Values = System.Collections.Generic.Dictionary<string, object?>;

namespace Korvane.Common;

/// <summary>
/// The text of a save file or cloud copy: scrambled JSON of the values, with three lists of keys that say what JSON
/// alone cannot (which values are lists of texts, records and 32-bit integers).
/// </summary>
internal static class SaveFormat
{
    private const string StorageKey = "__storage";
    private const string StringListsKey = "__meta_string_lists";
    private const string ObjectsKey = "__objects";
    private const string IntsKey = "__ints";

    // Last in the text, over all that comes before it; older saves have none, and load as they always did.
    private const string ChecksumKey = "__checksum";
    private const string ChecksumStart = $",\"{ChecksumKey}\":\"";

    /// <summary>The text of the chosen keys. The three lists always cover the whole store.</summary>
    public static string Encode(Values values, Func<string, bool> includes)
    {
        var wrapper = new Values
        {
            [StorageKey] = values.Keys.Where(includes).ToDictionary(key => key, key => FileForm(values[key])),
            [StringListsKey] = values.Keys.Where(key => values[key] is List<string>),
            [ObjectsKey] = values.Keys.Where(key => IsRecord(values[key])),
            [IntsKey] = values.Keys.Where(key => values[key] is int),
        };
        return Util.Scramble(Sealed(JsonTree.Write(wrapper)), Util.SaveKey);
    }

    /// <summary>Null when the text is empty or damaged. A file without the wrapper loads as plain keys.</summary>
    public static Values? Decode(string text) => Read(text)?.Values;

    /// <summary>
    /// As <see cref="Decode"/>, telling also whether the text has the wrapper that the game writes, and nothing
    /// beside it: a member beside it may be a checksum whose name was damaged. A text whose checksum does not match is
    /// damaged.
    /// </summary>
    public static SaveText? Read(string text)
    {
        var json = Util.Scramble(text, Util.SaveKey);
        return JsonTree.Read(json) is Values file && IsSealedOrOld(json, file)
            ? new SaveText(Unwrap(file), file.GetValueOrDefault(StorageKey) is Values && file.Keys.All(IsWrapperKey))
            : null;
    }

    private static string Sealed(string json) => $"{json[..^1]}{ChecksumStart}{Util.Md5Sum(json)}\"}}";

    private static bool IsSealedOrOld(string json, Values file)
    {
        if (!file.ContainsKey(ChecksumKey))
        {
            return true;
        }

        var start = json.LastIndexOf(ChecksumStart, StringComparison.Ordinal);
        return start > 0 && Sealed(json[..start] + "}") == json;
    }

    private static bool IsWrapperKey(string key) => key is StorageKey or StringListsKey or ObjectsKey or IntsKey
        or ChecksumKey;

    private static Values Unwrap(Values file)
    {
        var values = new Values();
        foreach (var (key, value) in file.Concat(file.GetValueOrDefault(StorageKey) as Values ?? []))
        {
            if (!IsWrapperKey(key))
            {
                values[key] = value;
            }
        }

        Restore(StringListsKey, value => (value as List<object?>)?.OfType<string>().ToList());
        Restore(IntsKey, value => ToInt(value));
        Restore(ObjectsKey, value => value is string record ? new StoredRecord(record) : null);
        return values;

        void Restore(string list, Func<object?, object?> convert)
        {
            foreach (var key in (file.GetValueOrDefault(list) as List<object?> ?? []).OfType<string>())
            {
                if (values.TryGetValue(key, out var value))
                {
                    values[key] = convert(value) ?? value;
                }
            }
        }
    }

    /// <summary>Any number, bool or numeric text that fits; halves round to even.</summary>
    public static int? ToInt(object? value)
    {
        try
        {
            return (value as IConvertible)?.ToInt32(System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            return null;
        }
    }

    private static bool IsRecord(object? value) =>
        value is not (null or IConvertible or List<string> or List<object?> or Values);

    private static object? FileForm(object? value) =>
        IsRecord(value) ? (value as StoredRecord ?? StoredRecord.Of(value!))?.Text : value;
}
