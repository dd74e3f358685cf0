using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvane.Common;

/// <summary>The saved game that holds the cloud's preferences. Any of its tables may be absent.</summary>
internal sealed record CloudPrefsDocument(
    [property: JsonPropertyName(GoogleCloudProvider.INTS)] Dictionary<string, long>? Ints,
    [property: JsonPropertyName(GoogleCloudProvider.FLOATS)] Dictionary<string, float>? Floats,
    [property: JsonPropertyName(GoogleCloudProvider.STRINGS)] Dictionary<string, string?>? Strings,
    [property: JsonPropertyName(GoogleCloudProvider.SYNC_INFO)] CloudPrefsDocument.Stamp? SyncInfo)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Null when the bytes are not a JSON object. A table that can't be read is left out, and only it.</summary>
    public static CloudPrefsDocument? Parse(byte[] data)
    {
        JsonElement root;
        try
        {
            root = JsonElement.Parse(data);
        }
        catch (JsonException)
        {
            return null;
        }

        return root.ValueKind != JsonValueKind.Object ? null : new CloudPrefsDocument(
            Table<Dictionary<string, long>>(root, GoogleCloudProvider.INTS),
            Table<Dictionary<string, float>>(root, GoogleCloudProvider.FLOATS),
            Table<Dictionary<string, string?>>(root, GoogleCloudProvider.STRINGS),
            Table<Stamp>(root, GoogleCloudProvider.SYNC_INFO));
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Options);

    private static T? Table<T>(JsonElement root, string name)
        where T : class
    {
        try
        {
            return root.TryGetProperty(name, out var table) ? table.Deserialize<T>(Options) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>When, as an OLE automation date, and on what the document was written.</summary>
    internal sealed record Stamp(
        [property: JsonPropertyName(CloudPrefs.LAST_SYNC)] double Date,
        [property: JsonPropertyName(CloudPrefs.SYNC_DEVICE)] string? Device);
}
