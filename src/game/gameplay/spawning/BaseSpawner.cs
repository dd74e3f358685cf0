using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Decides where the next object of one kind goes. Spawners are records of the gameplay tuning.</summary>
public abstract class BaseSpawner
{
    private static readonly List<SceneObject> _objectsToDelete = [];

    /// <summary>What a height is measured from.</summary>
    public enum AnchorType
    {
        WaterSurface = 0,
        WaterBottom = 1,
    }

    /// <summary>What an object that is in the way means for a placement.</summary>
    protected enum Overlap
    {
        Blocks,
        GivesWay,
        Ignored,
    }

    /// <summary>The template's name under "Objects/".</summary>
    [JsonPropertyName("template")]
    public required string TemplateName { get; init; }

    /// <summary>Stamped on every copy that this spawner places.</summary>
    [JsonPropertyName("priority")]
    public int Priority { get; init; }

    protected static float GridX { get; private set; }

    protected static float GridY { get; private set; }

    protected static float ViewRange { get; private set; }

    /// <summary>The world x from which the zones' distances are counted.</summary>
    protected static float ObstaclesOffset { get; private set; }

    protected static float DolphinX => PlayerMovementComponent.Instance.positionCached.X;

    protected static float EndOfGoldRush => GoldRushManager.Instance.GoldRushEndDistance + 2;

    protected SceneObject Template { get; private set; } = null!;

    /// <summary>The world x of the last placement, or of the point from which the next gap is measured.</summary>
    protected float LastObstacleX { get; set; }

    public static void Initialise()
    {
        GridX = Tuning.Current.gridX;
        GridY = Tuning.Current.gridY;
        ViewRange = Consts.GameplayParameters.viewRange;
    }

    /// <summary>Winds the spawner back to the start of a run.</summary>
    public virtual void Init(bool attachEvents)
    {
        ObstaclesOffset = 0;
        Template = ObjectTemplate.Load(TemplateName);
        if (attachEvents)
        {
            ObjectManager.ManualSpawningEnded.Add(ManualSpawningEnded);
        }
    }

    /// <summary>Places at most one object, if one is due before the horizon.</summary>
    public virtual SceneObject? SpawnObject(float maxDistanceX) => null;

    public abstract void GoldRushStarted();

    /// <summary>The metres after which this kind is first met.</summary>
    public virtual int GetFirstOccurence() => 0;

    public void ManualSpawningEnded(float obstaclesOffset)
    {
        LastObstacleX += obstaclesOffset;
        ObstaclesOffset = obstaclesOffset;
    }

    /// <summary>Refuses a record that the spawner could not work with.</summary>
    internal abstract void Validate(ContentCheck check);

    protected static void ValidateZones<T>(ContentCheck check, T[] zones, Action<T, ContentCheck> validate)
    {
        check.At("spawnInfo").That(zones.Length > 0, "needs at least one row");
        check.Rows("spawnInfo", zones, validate);
    }

    protected static float Snap(float value, float grid) => grid * Scalar.RoundToInt(value / grid);

    /// <summary>Whether the last placement is more than a gap of so many metres short of the horizon.</summary>
    protected bool IsDue(float gapMetres, float maxDistanceX) =>
        maxDistanceX > LastObstacleX + Tuning.ToWorldUnits(gapMetres);

    /// <summary>Whether a placement after this gap would lie in a zone that begins at so many metres.</summary>
    protected bool Reaches(float zoneStart, float gapMetres) =>
        zoneStart < Tuning.ToMetres(LastObstacleX - ObstaclesOffset) + gapMetres;

    /// <summary>Makes sure that a placement after this gap lies at <paramref name="x"/> at the earliest.</summary>
    protected void HoldUntil(float x, float gapMetres) =>
        LastObstacleX = MathF.Max(LastObstacleX, x - Tuning.ToWorldUnits(gapMetres));

    protected void EnterZone(float zoneStart, float gapMetres)
    {
        LastObstacleX = MathF.Max(LastObstacleX, DolphinX + ViewRange);
        HoldUntil(Tuning.ToWorldUnits(zoneStart), gapMetres);
    }

    /// <summary>Places a copy unless something blocks the spot, and removes whatever gives way to it.</summary>
    protected SceneObject? TryPlace(SceneObject template, float x, float y)
    {
        var footprint = Utility.GetPositionRect(template.LayoutRect, x, y);
        _objectsToDelete.Clear();
        foreach (var other in ObjectManager.Instance.objectList)
        {
            switch (other.positionRect.Overlaps(footprint) ? Judge(other, template, x) : Overlap.Ignored)
            {
                case Overlap.Blocks:
                    return null;
                case Overlap.GivesWay:
                    _objectsToDelete.Add(other);
                    break;
            }
        }

        foreach (var other in _objectsToDelete)
        {
            ObjectManager.Instance.RemoveObject(other);
        }

        LastObstacleX = x;
        var copy = ObjectTemplate.Place(template, new Vector3(x, y, 0));
        copy.priority = Priority;
        return copy;
    }

    /// <summary>Settles an overlap between a live object and a copy of the template at <paramref name="x"/>.</summary>
    protected abstract Overlap Judge(SceneObject other, SceneObject template, float x);

    /// <summary>A height, as a distance above the surface or the sea floor.</summary>
    public readonly record struct AnchorPoint(AnchorType anchor, float distance)
    {
        internal float Height => anchor == AnchorType.WaterBottom ? distance - Tuning.Current.waterDepth : distance;
    }
}
