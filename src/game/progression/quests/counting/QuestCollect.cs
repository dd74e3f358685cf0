/*
 * Counts FishPickedUp events through CountOne, with the row's grown goal passed through
 * Utility.Round before it is stored.
 */
using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Pick up a number of fish coins.</summary>
public sealed class QuestCollect : CountQuest
{
    [JsonInclude, JsonPropertyName("_collectRequired")]
    protected override int Goal { get; set; }

    [JsonInclude, JsonPropertyName("_collectMade")]
    protected override int Count { get; set; }

    public override string ToString() => Describe(_inOneRun, Goal);

    protected override void Configure(QuestParameters parameters) => Goal = Utility.Round(parameters.GrownNumber(0), 2);

    protected override void Subscribe()
    {
        base.Subscribe();
        Listen(PlayerScoreComponent.FishPickedUp, CountOne);
    }

    /// <summary>
    /// Coins come in quick succession, so the toast waits for a pause; the last coin skips this, as
    /// CountOne then calls Finish.
    /// </summary>
    protected override void OnProgress() => ToastProgressLater();
}
