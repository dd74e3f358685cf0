using System.Text.Json;

namespace Korvane.Common.AdConfig;

/// <summary>The ad configuration document. Its field names, the misspelt one too, are the server's.</summary>
/// <param name="config">The providers' ranks.</param>
/// <param name="activePlacemests">The placements that may show ads; null for all.</param>
/// <param name="adFrequency">The intervals between ads.</param>
public sealed record AdConfig(
    IReadOnlyList<AdProviderConfig> config,
    IReadOnlyList<string>? activePlacemests = null,
    AdFrequencyConfig? adFrequency = null)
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
            return document is not null && document.config.All(entry => entry is not null) ? document : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
