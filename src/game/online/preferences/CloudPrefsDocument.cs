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

    /// <summary>Null when the bytes are not such a document.</summary>
    public static CloudPrefsDocument? Parse(byte[] data)
    {
        try
        {
            return JsonSerializer.Deserialize<CloudPrefsDocument>(data, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Options);

    /// <summary>When, as an OLE automation date, and on what the document was written.</summary>
    internal sealed record Stamp(
        [property: JsonPropertyName(CloudPrefs.LAST_SYNC)] double Date,
        [property: JsonPropertyName(CloudPrefs.SYNC_DEVICE)] string? Device);
}
