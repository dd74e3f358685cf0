using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Swim a stretch without leaping. Between runs the progress is the longest stretch so far.</summary>
public sealed class QuestNoJump : DistanceQuest
{
    /// <summary>Stored, since a game closed in mid-run stores the stretch it was on.</summary>
    [JsonInclude, JsonPropertyOrder(2), JsonPropertyName("_currentRecord")] private int _longestStretch;

    /// <summary>The metre of the run at which the stretch began.</summary>
    private int _swimmingStarted;
    private bool _isInAir;

    private static int MetresSwum => PlayerScoreComponent.Instance?.Distance ?? 0;

    public override string ToString() => Describe(inOneRun: false, Goal);

    protected override void Configure(QuestParameters parameters) => Goal = Utility.Round(parameters.GrownNumber(0), 2);

    protected override void Subscribe()
    {
        _distanceMade = Math.Max(_longestStretch, _distanceMade);
        Listen(PlayerMovementComponent.JumpStarted, TakeOff);
        Listen(PlayerMovementComponent.JumpEnded, Land);
        Listen(PlayerScoreComponent.ScoreChanged, Swim);
        Listen(GameMaster.GameEnded, () => _distanceMade = Math.Max(_longestStretch, _distanceMade));
        Listen(GameMaster.GameStarted, StartRun);
    }

    private void TakeOff()
    {
        _isInAir = true;
        _longestStretch = Math.Max(_longestStretch, _distanceMade);
        _distanceMade = 0;
    }

    private void Land()
    {
        _isInAir = false;
        _distanceMade = 0;
        _swimmingStarted = MetresSwum;
    }

    private void Swim(int metres)
    {
        if (!_isInAir)
        {
            Reach(metres - _swimmingStarted);
        }
    }

    // A run that ended in mid-leap never landed, and each run begins in the water.
    private void StartRun()
    {
        (_longestStretch, _distanceMade, _swimmingStarted, _isInAir) = (_distanceMade, 0, 0, false);
    }
}
