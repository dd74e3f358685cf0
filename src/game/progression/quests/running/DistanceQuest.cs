using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>A quest whose progress is metres. It toasts at equal marks, about every 100 m.</summary>
public abstract class DistanceQuest : QuestWithAwardImplementation
{
    [JsonInclude, JsonPropertyOrder(1)] private protected int _distanceMade;

    public sealed override int CurrentProgress => _distanceMade;

    [JsonInclude, JsonPropertyName("_distanceRequired")]
    protected sealed override int Goal { get; set; }

    protected void Reach(int metres)
    {
        if (metres <= _distanceMade)
        {
            return;
        }

        var passedMark = MarksWithin(metres) != MarksWithin(_distanceMade);
        _distanceMade = Math.Min(metres, Goal);
        if (passedMark)
        {
            ToastOrFinish();
        }
    }

    // The goal is the last mark.
    private long MarksWithin(int metres) => (long)metres * Math.Max(2, Goal / 100) / Math.Max(1, Goal);
}
