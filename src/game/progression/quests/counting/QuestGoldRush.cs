/*
 * Counts GoldRushStarted events through CountOne, which toasts each step and finishes at the goal.
 */
using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Start a number of gold rushes.</summary>
public sealed class QuestGoldRush : CountQuest
{
    [JsonInclude, JsonPropertyName("_goldRushRequired")]
    protected override int Goal { get; set; }

    [JsonInclude, JsonPropertyName("_goldRushMade")]
    protected override int Count { get; set; }

    /// <summary>
    /// The goal is not passed to the description; the progress toast shows it.
    /// </summary>
    public override string ToString() => Describe(_inOneRun);

    protected override void Subscribe()
    {
        base.Subscribe();
        Listen(GoldRushManager.GoldRushStarted, CountOne);
    }
}
