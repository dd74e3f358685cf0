/*
 * Hands ObjectDashed to TargetQuest, which counts the events that match the target in the Count
 * and Goal stored here.
 */
using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Dash through objects of one kind.</summary>
public sealed class QuestDash() : TargetQuest(PlayerCollisionComponent.ObjectDashed)
{
    [JsonInclude, JsonPropertyName("_dashesRequired")]
    protected override int Goal { get; set; }

    [JsonInclude, JsonPropertyName("_dashesMade")]
    protected override int Count { get; set; }
}
