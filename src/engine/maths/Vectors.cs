namespace Korvane.Engine;

/// <summary>Vector operations that <see cref="System.Numerics"/> lacks.</summary>
public static class Vectors
{
    private const float Tiny = 1e-12f;

    /// <summary>Blends with the fraction held to 0..1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) =>
        from + (to - from) * Scalar.Clamp01(fraction);

    /// <summary>The direction, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The direction, or zero for a vector too short to have one.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;
}
