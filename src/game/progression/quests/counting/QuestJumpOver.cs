/*
 * Hands JumpedOver to TargetQuest, which counts the matching objects in the Count and Goal stored
 * here.
 */
using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Pass over objects of one kind.</summary>
public sealed class QuestJumpOver() : TargetQuest(JumpOver.JumpedOver)
{
    [JsonInclude, JsonPropertyName("_jumpOverRequired")]
    protected override int Goal { get; set; }

    [JsonInclude, JsonPropertyName("_jumpOverMade")]
    protected override int Count { get; set; }
}
