/*
 * Hands Collider half extents with no rounding: Size 2 at scale 3 reaches 3 from the centre.
 */
namespace Korvane.Engine.Physics;

/// <summary>A box-shaped trigger.</summary>
public sealed class BoxCollider : Collider
{
    [SceneField]
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override RoundedBox ShapeAt(Vector3 scale) => new(Vector3.Abs(Size) * scale / 2, 0);
}
