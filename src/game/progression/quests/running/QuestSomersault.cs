/*
 * Counts somersaults towards a goal, either as one running total or, when the quest asks for a
 * single run, as the best run so far. Subscribe restores the count from the stored fields and
 * hooks the handlers. Each somersault then raises the count and may finish the quest, while the
 * landing only decides whether to show a toast.
 */
using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Turn somersaults, over all runs or within one. Progress is toasted once a leap.</summary>
public sealed class QuestSomersault : QuestWithAwardImplementation
{
    [JsonInclude, JsonPropertyOrder(1)] private int _somersaultsMade;
    [JsonInclude, JsonPropertyOrder(1)] private bool _inOneRun;

    /// <summary>In one run, the best run. Stored, since a game closed in mid-run stores that run's count.</summary>
    [JsonInclude, JsonPropertyOrder(2), JsonPropertyName("_currentScore")] private int _bestRun;
    private bool _progressedInThisLeap;

    public override int CurrentProgress => _somersaultsMade;

    [JsonInclude, JsonPropertyName("_somersaultsRequired")]
    protected override int Goal { get; set; }

    public override string ToString() => Describe(_inOneRun);

    protected override void Subscribe()
    {
        _inOneRun = Specification.inOneRun;
        // A game closed in mid-run can leave a best run of 5 beside a count of 2; the larger one
        // becomes the progress again.
        _somersaultsMade = Math.Max(_bestRun, _somersaultsMade);
        if (_inOneRun)
        {
            // Between runs the count holds the best run, so it is set aside before counting
            // restarts at 0. After a best of 5, a run of 3 ends at 5 again and a run of 7 ends at
            // 7.
            Listen(GameMaster.GameStarted, () => (_bestRun, _somersaultsMade) = (_somersaultsMade, 0));
            Listen(GameMaster.GameEnded, () => _somersaultsMade = Math.Max(_bestRun, _somersaultsMade));
        }

        Listen(PlayerMovementComponent.JumpEnded, Land);
        Listen(DolphinAnimationEvents.SomersaultDone, CountSomersault);
    }

    private void CountSomersault()
    {
        _progressedInThisLeap = true;
        if (++_somersaultsMade >= Goal)
        {
            Finish();
        }
    }

    private void Land()
    {
        // A leap without a somersault lands silently.
        if (_progressedInThisLeap)
        {
            _progressedInThisLeap = false;
            ToastProgress();
        }
    }
}
