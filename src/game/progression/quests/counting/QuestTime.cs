/*
 * Keeps the times of recent pick-ups in a queue, whose greatest length so far is the progress.
 * Each coin drops the expired times, adds its own and raises the record, then finishes the quest
 * or puts off a toast. The record is stored but the queue is not, so a loaded quest starts with an
 * empty window.
 */
using System.Text.Json.Serialization;
using static Korvane.PelorinRush.QuestParameters;

namespace Korvane.PelorinRush;

/// <summary>Pick up a number of fish coins within a few seconds.</summary>
public sealed class QuestTime : QuestWithAwardImplementation
{
    private readonly Queue<float> _timeStamps = [];

    /// <summary>The most coins seen within one window.</summary>
    [JsonInclude, JsonPropertyOrder(1)] private int _record;

    /// <summary>The window, in seconds of game time.</summary>
    [JsonInclude, JsonPropertyOrder(1)] private int _timeLimit;

    public override int CurrentProgress => _record;

    /// <summary>
    /// "20,5,10,1" at two levels above the minimum asks for 20 + 10 = 30 coins within 10 + 2 = 12
    /// seconds.
    /// </summary>
    internal override Kind[] ParameterKinds => [Kind.Number, Kind.Growth, Kind.Number, Kind.Growth];

    [JsonInclude, JsonPropertyName("_collectRequired")]
    protected override int Goal { get; set; }

    protected override int ToastedProgress => _timeStamps.Count;

    public override string ToString() => Describe(inOneRun: false, Goal, _timeLimit);

    protected override void Configure(QuestParameters parameters)
    {
        base.Configure(parameters);
        _timeLimit = parameters.GrownNumber(2);
    }

    protected override void Subscribe()
    {
        // Coins of two runs must not share a window.
        Listen(GameMaster.GameEnded, _timeStamps.Clear);
        Listen(PlayerScoreComponent.FishPickedUp, CountFish);
    }

    private void CountFish()
    {
        // The oldest time is at the front, so the loop can stop at the first that is recent
        // enough. With a limit of 10 at time 25, times below 15 go and 15 stays.
        while (_timeStamps.TryPeek(out var oldest) && oldest < Time.Now - _timeLimit)
        {
            _timeStamps.Dequeue();
        }

        _timeStamps.Enqueue(Time.Now);
        _record = Math.Max(_record, _timeStamps.Count);
        if (IsComplete)
        {
            Finish();
        }
        else
        {
            ToastProgressLater();
        }
    }
}
