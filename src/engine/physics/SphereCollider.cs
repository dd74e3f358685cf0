/*
 * Hands Collider a point rounded by the largest scale, so uneven scaling still gives a ball.
 */
namespace Korvane.Engine.Physics;

/// <summary>A ball-shaped trigger.</summary>
public sealed class SphereCollider : Collider
{
    [SceneField]
    public float Radius { get; set; } = 0.5f;

    private protected override RoundedBox ShapeAt(Vector3 scale) =>
        new(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
