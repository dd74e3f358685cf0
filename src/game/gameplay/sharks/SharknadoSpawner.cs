using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Lines up waves of sharks just beyond the view, one for each row of its table; the last repeats.</summary>
public sealed class SharknadoSpawner : HeightBandSpawner
{
    private const int TriesPerStep = 3;

    public static readonly BetterEvent SharkAttackStarted = new(3);

    /// <summary>The world x at which a wave's last shark was placed.</summary>
    public static readonly BetterEvent<float> SharkAttackEnd = new(3);

    private int _spawnZone;
    private bool _isSpawning;
    private int _count;

    [JsonPropertyName("spawnInfo")]
    public required SharknadoSpawnInfo[] SpawnInfo { get; init; }

    private SharknadoSpawnInfo Wave => SpawnInfo[_spawnZone];

    public override void Init(bool attachEvents)
    {
        base.Init(attachEvents: false);
        _spawnZone = 0;
        _isSpawning = false;
        LastObstacleX = 0;
    }

    public override void GoldRushStarted()
    {
        HoldUntil(EndOfGoldRush + GoldRushManager.Instance.safeDistance, Wave.intervalX);
        _isSpawning = false;
    }

    public override SceneObject? SpawnObject(float maxDistanceX)
    {
        if (!_isSpawning && IsDue(Wave.intervalX, maxDistanceX))
        {
            StartOrPutOffWave();
        }

        if (!_isSpawning)
        {
            return null;
        }

        var shark = PlaceShark(
            _count == 0 ? DolphinX + ViewRange + 11 : LastObstacleX + Tuning.ToWorldUnits(Wave.distanceX));
        if (++_count >= Wave.count)
        {
            _spawnZone = Math.Min(_spawnZone + 1, SpawnInfo.Length - 1);
            SharkAttackEnd.Invoke(LastObstacleX);
            _isSpawning = false;
        }

        return shark;
    }

    internal override void Validate(ContentCheck check) =>
        ValidateZones(check, SpawnInfo, (wave, row) => row.Positive(nameof(wave.intervalX), wave.intervalX));

    protected override Overlap Judge(SceneObject other, SceneObject template, float x)
    {
        if (!other.wasSeen && other.type != SceneObject.ObjectType.RocketObstacle)
        {
            return Overlap.GivesWay;
        }

        // Footprints stay where they were laid; their owner may have swum far on since.
        return x - other.Transform.LocalPosition.X > ViewRange + 2 ? Overlap.Ignored : Overlap.Blocks;
    }

    private void StartOrPutOffWave()
    {
        float pastHeadStart = Tuning.ToMetres(LastObstacleX) + Wave.intervalX
            - BoostersManager.GetCurrentlyAppliedValue(BoosterType.BoosterHeadStart);
        if (GoldRushManager.Instance.IsGoldRush)
        {
            LastObstacleX += Tuning.ToWorldUnits(Wave.intervalX);
        }
        else if (DashManager.Instance.IsHeadStart && pastHeadStart is > -40 and < 10)
        {
            LastObstacleX += Tuning.ToWorldUnits(50);
        }
        else
        {
            _count = 0;
            _isSpawning = true;
            SharkAttackStarted.Invoke();
        }
    }

    /// <summary>Moves a unit on after every few failed tries, so it always gets past what is in the way.</summary>
    private SceneObject PlaceShark(float x)
    {
        for (int attempt = 0; ; attempt++)
        {
            if (TryPlace(Template, x + attempt / TriesPerStep, RandomHeight()) is { } shark)
            {
                return shark;
            }
        }
    }

    /// <summary>A wave: the metres since the last one, its sharks and the metres between them.</summary>
    public readonly record struct SharknadoSpawnInfo(float intervalX, float count, float distanceX);
}
