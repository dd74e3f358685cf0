/*
 * Walks an ordered table of zones, each with a start and a range of gaps, and scatters copies of
 * one template along them. Init starts in zone 0; each SpawnObject call first moves on through the
 * zones, then places at most one object if the next gap is due. The zone index only grows until
 * Init resets it.
 */
using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Scatters one kind of obstacle along the run, with gaps that change from zone to zone.</summary>
public sealed class ObjectSpawner : ScatterSpawner
{
    private int _spawnZone;

    [JsonPropertyName("spawnInfo")]
    public required ObjectSpawnInfo[] SpawnInfo { get; init; }

    private ObjectSpawnInfo Zone => SpawnInfo[_spawnZone];

    public override void Init(bool attachEvents)
    {
        base.Init(attachEvents: false);
        _spawnZone = 0;
        LastObstacleX = Tuning.ToWorldUnits(Zone.firstOccurenceX - Zone.minDistanceX);
    }

    public override SceneObject? SpawnObject(float maxDistanceX)
    {
        // A zone whose maximum gap is 0 spawns nothing and is left at once if another follows:
        // with maxima 0, 0 and 8, one call moves the index from 0 to 2.
        while (_spawnZone + 1 < SpawnInfo.Length
            && (Zone.maxDistanceX == 0 || Reaches(SpawnInfo[_spawnZone + 1].firstOccurenceX, Zone.minDistanceX)))
        {
            _spawnZone++;
            EnterZone(Zone.firstOccurenceX, Zone.minDistanceX);
        }

        return Zone.maxDistanceX > 0 && IsDue(Zone.minDistanceX, maxDistanceX)
            ? Scatter(Template, Zone.minDistanceX, Zone.maxDistanceX)
            : null;
    }

    public override void GoldRushStarted() =>
        HoldUntil(EndOfGoldRush + GoldRushManager.Instance.safeDistance, Zone.minDistanceX);

    public override int GetFirstOccurence() => (int)SpawnInfo[0].firstOccurenceX;

    internal override void Validate(ContentCheck check) => ValidateZones(check, SpawnInfo, (zone, row) =>
        row.That(zone.minDistanceX >= 0 && zone.minDistanceX <= zone.maxDistanceX, "the gaps must be 0 <= min <= max"));
}
