namespace Korvane.Engine.Particles;

/// <summary>Where particles are born and which way they set off, in the emitter's own space.</summary>
/// <param name="Box">The size of the box around the origin in which they appear.</param>
/// <param name="Direction">The middle of the fan of directions; a unit vector.</param>
/// <param name="Angle">How far a direction may stray from the middle, in degrees; 180 is any direction.</param>
/// <param name="Radius">How far along its direction a particle starts.</param>
/// <param name="IsFlat">Keeps the directions in the plane of x and y.</param>
public readonly record struct EmitterShape(
    Vector3 Box, Vector3 Direction, float Angle, float Radius = 0, bool IsFlat = false)
{
    public static EmitterShape Circle(float radius = 0) => new(Vector3.Zero, Vector3.UnitY, 180, radius, IsFlat: true);

    public static EmitterShape Fan(Vector3 direction, float angle, Vector3 box = default) =>
        new(box, Vector3.Normalize(direction), angle, IsFlat: true);

    internal (Vector3 Position, Vector3 Direction) Draw()
    {
        Vector3 direction = IsFlat ? Turn(Direction, Vector3.UnitZ, Signed() * Angle) : DrawInCone();
        return (new Vector3(Signed(), Signed(), Signed()) * Box / 2 + direction * Radius, direction);
    }

    private Vector3 DrawInCone()
    {
        // Drawing the cosine, not the angle, spreads the directions evenly over the cap.
        float cosine = float.Lerp(1, MathF.Cos(float.DegreesToRadians(Angle)), RandomStream.Effects.Value);
        Vector3 across = Vector3.Cross(Direction, MathF.Abs(Direction.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);
        Vector3 tilted = Turn(Direction, Vector3.Normalize(across), float.RadiansToDegrees(MathF.Acos(cosine)));
        return Turn(tilted, Direction, Signed() * 180);
    }

    private static Vector3 Turn(Vector3 vector, Vector3 axis, float degrees) =>
        Vector3.Transform(vector, Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)));

    private static float Signed() => RandomStream.Effects.Value * 2 - 1;
}
