using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Take a number of boosters into runs.</summary>
public sealed class QuestBooster : QuestWithAwardImplementation
{
    // Boosters are used up just before the run starts, and its start hides whatever toast is showing.
    private const float ToastDelay = 0.5f;

    [JsonInclude, JsonPropertyOrder(1)] private int _boostersUsed;

    public override int CurrentProgress => _boostersUsed;

    internal override QuestParameters.Kind[] ParameterKinds => [QuestParameters.Kind.Number];

    [JsonInclude, JsonPropertyName("_boostersRequired")]
    protected override int Goal { get; set; }

    protected override void Subscribe() => Listen(BoostersManager.GameStartedWithBoosters, CountBoosters);

    private void CountBoosters(List<Booster> boosters)
    {
        if (boosters.Count > 0)
        {
            _boostersUsed = Math.Min(_boostersUsed + boosters.Count, Goal);
            Timer.InvokeDelayed(ToastDelay, ToastOrFinish);
        }
    }
}
