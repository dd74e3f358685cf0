namespace Korvane.Engine.Tweening;

/// <summary>A path of offsets that leaves a value, swings about it ever less, and ends on it again.</summary>
public sealed class Wobble
{
    private readonly Vector3[] _stops;

    private Wobble(float swings, Func<int, Vector3> swing)
    {
        int count = Math.Max(1, (int)swings - 1);
        IEnumerable<Vector3> peaks = Enumerable.Range(0, count).Select(i => swing(i) * (count - i) / count);
        _stops = [Vector3.Zero, .. peaks, Vector3.Zero];
    }

    /// <summary>Out and back along one direction; the elasticity is how much of it swings to the other side.</summary>
    public static Wobble Punch(Vector3 punch, float swings, float elasticity) =>
        new(swings, i => i % 2 == 0 ? punch : -punch * elasticity);

    /// <summary>
    /// To and fro in the xy plane, each swing turned aside by up to so many degrees of randomness, and reaching as far
    /// along each axis as the strength does: a strength of (0, 15, 0) shakes up and down alone.
    /// </summary>
    public static Wobble Shake(Vector3 strength, float swings, float randomness)
    {
        float angle = RandomStream.Effects.Range(0f, 360f);
        return new Wobble(swings, _ =>
        {
            angle += 180 + RandomStream.Effects.Range(-randomness, randomness);
            return Rotations.Euler(0, 0, angle).Rotate(Vector3.UnitX) * strength;
        });
    }

    public ValueTween<Vector3> Around(Func<Vector3> get, Action<Vector3> set, float seconds) =>
        new ValueTween<Vector3>(get, set, default, seconds, (start, _, t) => start + OffsetAt(t), Vector3.Add)
            .WithEase(Ease.Linear);

    private Vector3 OffsetAt(float fraction)
    {
        float along = Scalar.Clamp01(fraction) * (_stops.Length - 1);
        int stop = Math.Min((int)along, _stops.Length - 2);
        return Vector3.Lerp(_stops[stop], _stops[stop + 1], Ease.OutQuad.Evaluate(along - stop));
    }
}
