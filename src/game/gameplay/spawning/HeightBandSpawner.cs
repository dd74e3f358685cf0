using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>A spawner that places its objects at random heights between two bounds.</summary>
public abstract class HeightBandSpawner : BaseSpawner
{
    [JsonPropertyName("minY")]
    public required AnchorPoint MinY { get; init; }

    [JsonPropertyName("maxY")]
    public required AnchorPoint MaxY { get; init; }

    protected float RandomHeight() => Snap(RandomStream.Play.Range(MinY.Height, MaxY.Height), GridY);
}
