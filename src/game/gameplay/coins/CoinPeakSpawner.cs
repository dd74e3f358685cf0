namespace Korvane.PelorinRush;

/// <summary>Lays arcs of coins along the path of a leap, at the speed that the dolphin will have there.</summary>
public sealed class CoinPeakSpawner : CoinSetSpawner<CoinPeakSpawner.CoinSetSpawnInfo>
{
    private float _amplitude;
    private float _flyDist;
    private float _angle;

    protected override bool ShapeSet()
    {
        var config = Tuning.Current;
        _amplitude = Snap(RandomStream.Play.Range(Zone.minPeak, Zone.maxPeak), config.jumpDiscretizationGrid);
        float flightSeconds = 2 * MathF.Sqrt(2 * _amplitude / config.gravitationalAcceleration);
        _flyDist = flightSeconds * config.startingVelocityX
            * PlayerMovementComponent.Instance.GetAcceleration(Tuning.ToMetres(StartX));
        _angle = MathF.Atan(4 * _amplitude / _flyDist);

        // An even number of intervals puts a coin at the top.
        int intervals = Scalar.RoundToInt(Tuning.ToMetres(_flyDist * 1.25f) / Zone.distanceX);
        MaxCount = intervals - intervals % 2;
        return MaxCount > 0;
    }

    protected override Vector2 PlaceOf(int index)
    {
        // From -1 to 1, in smaller steps toward the steep ends, which evens out the spacing along the arc.
        float across = MathF.Sin(_angle * (2f * index / MaxCount - 1)) / MathF.Sin(_angle);
        return new Vector2(StartX + _flyDist * (across + 1) / 2, _amplitude * (1 - across * across));
    }

    /// <summary>A zone of arcs; their peaks are in world units.</summary>
    public readonly record struct CoinSetSpawnInfo(
        float firstOccurenceX, float intervalX, float minPeak, float maxPeak, float distanceX) : ICoinZone;
}
