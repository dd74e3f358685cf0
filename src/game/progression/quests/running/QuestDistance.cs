using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Swim a distance, over all runs or within one.</summary>
public sealed class QuestDistance : DistanceQuest
{
    [JsonInclude, JsonPropertyOrder(2)] private bool _inOneRun;

    /// <summary>In one run, the best run. Stored, since a game closed in mid-run stores that run's progress.</summary>
    [JsonInclude, JsonPropertyOrder(3), JsonPropertyName("_currentScore")] private int _beforeThisRun;

    public override string ToString() => Describe(_inOneRun, Goal);

    protected override void Configure(QuestParameters parameters) => Goal = Utility.Round(parameters.GrownNumber(0), 2);

    protected override void Subscribe()
    {
        _inOneRun = Specification.inOneRun;
        _distanceMade = Math.Max(_beforeThisRun, _distanceMade);
        Listen(PlayerScoreComponent.ScoreChanged, metres => Reach(_inOneRun ? metres : _beforeThisRun + metres));
        Listen(GameMaster.GameStarted, StartRun);
        Listen(GameMaster.GameEnded, () => _distanceMade = Math.Max(_beforeThisRun, _distanceMade));
    }

    private void StartRun()
    {
        _beforeThisRun = _distanceMade;
        if (_inOneRun)
        {
            _distanceMade = 0;
        }
    }
}
