using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Lays coins in sets, one coin a call. A coin that finds its place taken leaves a hole.</summary>
public abstract class CoinSetSpawner<TZone> : BaseSpawner
    where TZone : struct, ICoinZone
{
    private int _spawnZone;
    private bool _isSpawning;
    private int _count;
    private int _currentSet;

    [JsonPropertyName("spawnInfo")]
    public required TZone[] SpawnInfo { get; init; }

    protected TZone Zone => SpawnInfo[_spawnZone];

    /// <summary>The world x of the current set's first coin.</summary>
    protected float StartX { get; private set; }

    /// <summary>The index of the current set's last coin.</summary>
    protected int MaxCount { get; set; }

    public override void Init(bool attachEvents)
    {
        base.Init(attachEvents: false);
        _spawnZone = 0;
        _isSpawning = false;
        LastObstacleX = Tuning.ToWorldUnits(Zone.firstOccurenceX - Zone.intervalX);
    }

    public override void GoldRushStarted()
    {
        // The rest of a set in progress would be laid only after the rush, by then in view or behind the dolphin.
        _isSpawning = false;
        HoldUntil(EndOfGoldRush, Zone.intervalX);
    }

    public override SceneObject? SpawnObject(float maxDistanceX)
    {
        if (!_isSpawning && !TryStartSet(maxDistanceX))
        {
            return null;
        }

        var place = PlaceOf(_count++);
        _isSpawning = _count <= MaxCount;
        LastObstacleX = place.X;
        var coin = (Coin?)TryPlace(Template, place.X, place.Y);
        coin?.AddToSet(_currentSet);
        return coin;
    }

    internal override void Validate(ContentCheck check) =>
        ValidateZones(check, SpawnInfo, (zone, row) => row.Positive(nameof(zone.distanceX), zone.distanceX));

    /// <summary>Draws the shape of the next set; false when it can hold no coins.</summary>
    protected abstract bool ShapeSet();

    protected abstract Vector2 PlaceOf(int index);

    protected override Overlap Judge(SceneObject other, SceneObject template, float x) =>
        other.priority >= Priority ? Overlap.Blocks : Overlap.GivesWay;

    private bool TryStartSet(float maxDistanceX)
    {
        while (_spawnZone + 1 < SpawnInfo.Length && Reaches(SpawnInfo[_spawnZone + 1].firstOccurenceX, Zone.intervalX))
        {
            _spawnZone++;
            EnterZone(Zone.firstOccurenceX, Zone.intervalX);
        }

        if (!IsDue(Zone.intervalX, maxDistanceX))
        {
            return false;
        }

        StartX = MathF.Max(LastObstacleX + Tuning.ToWorldUnits(Zone.intervalX), DolphinX + ViewRange + 11);
        LastObstacleX = StartX;
        _currentSet = CoinSetManager.Instance.CurrentSetId;
        _count = 0;
        return ShapeSet();
    }
}
