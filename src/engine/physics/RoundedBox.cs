using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Korvane.Engine.Physics;

/// <summary>A box grown by a radius. A box, a ball and a capsule are each one of these.</summary>
internal readonly record struct RoundedBox(Vector3 HalfSize, float Radius) : ISupportMappable
{
    /// <summary>How far the turned shape extends from its centre along each world axis.</summary>
    public Vector3 Reach(Quaternion rotation) => new Vector3(Radius)
        + Vector3.Abs(rotation.Rotate(Vector3.UnitX * HalfSize.X))
        + Vector3.Abs(rotation.Rotate(Vector3.UnitY * HalfSize.Y))
        + Vector3.Abs(rotation.Rotate(Vector3.UnitZ * HalfSize.Z));

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        result = Vector3.CopySign(HalfSize, towards) + towards / MathF.Max(towards.Length(), 1e-20f) * Radius;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
