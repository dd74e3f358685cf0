/*
 * Cuts six planes out of a view-projection matrix and rejects a box that lies wholly behind any of
 * them. A box outside near a corner can still pass.
 */
namespace Korvane.Engine.Rendering;

/// <summary>The space a camera sees, as six planes that face inward.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Row vectors make each clip coordinate a dot product with a column.
        var columns = Matrix4x4.Transpose(viewProjection);
        _left = columns.W + columns.X;
        _right = columns.W - columns.X;
        _bottom = columns.W + columns.Y;
        _top = columns.W - columns.Y;
        // Clip z starts at 0, not -w.
        _near = columns.Z;
        _far = columns.W - columns.Z;
    }

    public bool Touches(in Bounds box) =>
        Reaches(box, _left) && Reaches(box, _right) && Reaches(box, _bottom) && Reaches(box, _top)
        && Reaches(box, _near) && Reaches(box, _far);

    private static bool Reaches(in Bounds box, Vector4 plane)
    {
        Vector3 normal = plane.AsVector3();
        // Only the sign matters, so the planes stay unnormalized.
        return Vector3.Dot(normal, box.Center) + plane.W + Vector3.Dot(Vector3.Abs(normal), box.Size) / 2 >= 0;
    }
}
