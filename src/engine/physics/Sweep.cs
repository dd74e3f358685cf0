using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Korvane.Engine.Physics;

/// <summary>A shape where it is at this physics step, and the straight way it came since the last.</summary>
internal readonly struct Sweep
{
    private readonly RoundedBox _shape;
    private readonly JQuaternion _rotation;
    private readonly Vector3 _travel;
    private readonly Vector3 _min;
    private readonly Vector3 _max;

    public Sweep(RoundedBox shape, Quaternion rotation, Vector3 position, Vector3 travel)
    {
        (_shape, _rotation, Position, _travel) = (shape, rotation, position, travel);
        Vector3 reach = shape.Reach(rotation);
        _min = Vector3.Min(position, position - travel) - reach;
        _max = Vector3.Max(position, position - travel) + reach;
    }

    public Vector3 Position { get; }

    public bool IsNear(in Sweep other) =>
        Vector3.LessThanOrEqualAll(_min, other._max) && Vector3.LessThanOrEqualAll(other._min, _max);

    // Both tests put this shape at the origin, which keeps their precision far down a run.
    public bool Overlaps(in Sweep other) =>
        NarrowPhase.Overlap(_shape, other._shape, _rotation, other._rotation, JVector.Zero, other.Position - Position);

    public bool MetOnTheWay(in Sweep other)
    {
        Vector3 travel = other._travel - _travel;
        return travel != Vector3.Zero
            && NarrowPhase.Sweep(
                _shape,
                other._shape,
                _rotation,
                other._rotation,
                JVector.Zero,
                other.Position - Position - travel,
                JVector.Zero,
                travel,
                out _,
                out _,
                out _,
                out float fraction)
            && fraction is > 0 and <= 1;
    }
}
