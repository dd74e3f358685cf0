namespace Korvane.PelorinRush;

/// <summary>Swim a stretch without leaping. Between runs the progress is the longest stretch so far.</summary>
public sealed class QuestNoJump : DistanceQuest
{
    private int _longestStretch;

    /// <summary>The metre of the run at which the stretch began; null in the air.</summary>
    private int? _swimmingStarted;

    private static int MetresSwum => PlayerScoreComponent.Instance?.Distance ?? 0;

    public override string ToString() => Describe(inOneRun: false, Goal);

    protected override void Configure(QuestParameters parameters)
    {
        Goal = Utility.Round(parameters.GrownNumber(0), 2);

        // Drawn in mid-run, the quest cannot know of the leaps made so far.
        _swimmingStarted = MetresSwum;
    }

    protected override void Subscribe()
    {
        Listen(PlayerMovementComponent.JumpStarted, () => BeginStretch(null));
        Listen(PlayerMovementComponent.JumpEnded, () => BeginStretch(MetresSwum));
        Listen(PlayerScoreComponent.ScoreChanged, metres => Reach((metres - _swimmingStarted) ?? 0));
        Listen(GameMaster.GameEnded, () => _distanceMade = Math.Max(_longestStretch, _distanceMade));
        Listen(GameMaster.GameStarted, () => BeginStretch(0));
    }

    private void BeginStretch(int? atMetre)
    {
        _longestStretch = Math.Max(_longestStretch, _distanceMade);
        _distanceMade = 0;
        _swimmingStarted = atMetre;
    }
}
