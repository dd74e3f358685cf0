using System.Text.Json;

namespace Korvane.Common.AdConfig;

/// <summary>The ad configuration document. Its field names, the misspelt one too, are the server's.</summary>
/// <param name="Config">The providers' ranks.</param>
/// <param name="ActivePlacemests">The placements that may show ads; null for all.</param>
/// <param name="AdFrequency">The intervals between ads.</param>
public sealed record AdConfig(
    IReadOnlyList<AdProviderConfig> Config,
    IReadOnlyList<string>? ActivePlacemests = null,
    AdFrequencyConfig? AdFrequency = null)
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The document in the text, or null when it is not a valid one.</summary>
    public static AdConfig? Parse(string? json)
    {
        try
        {
            var document = JsonSerializer.Deserialize<AdConfig>(json ?? "", Options);
            return document is not null && document.Config.All(entry => entry is not null) ? document : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
