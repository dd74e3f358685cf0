/*
 * Hands NearMissed to TargetQuest, which counts the matching objects in the Count and Goal stored
 * here.
 */
using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Brush past objects of one kind.</summary>
public sealed class QuestNearMiss() : TargetQuest(NearMiss.NearMissed)
{
    [JsonInclude, JsonPropertyName("_nearMissesRequired")]
    protected override int Goal { get; set; }

    [JsonInclude, JsonPropertyName("_nearMissesMade")]
    protected override int Count { get; set; }
}
