namespace Korvane.Engine.UI;

/// <summary>A corner of a canvas quad, in world units.</summary>
public readonly struct CanvasVertex(Vector3 position, Vector2 uv, uint color, Vector2 effect)
{
    public readonly Vector3 Position = position;

    public readonly Vector2 Uv = uv;

    /// <summary>Packed, with premultiplied alpha.</summary>
    public readonly uint Color = color;

    /// <summary>For a picture, its greyness and how much it is lit up. For text, x is the level of the edge.</summary>
    public readonly Vector2 Effect = effect;
}
