/*
 * Captures a transform's local position, rotation and scale as one immutable value, blends two of
 * them, and writes the result back.
 */
namespace Korvane.Engine.Animation;

/// <summary>The local placement of one part.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Of(Transform transform) =>
        new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    /// <summary>
    /// Weight 0 gives the first pose and 1 the second; at 0.25, an X going from 0 to 8 is 2.
    /// </summary>
    public static Pose Blend(Pose from, Pose to, float weight) => new(
        Vector3.Lerp(from.Position, to.Position, weight),
        Quaternion.Slerp(from.Rotation, to.Rotation, weight),
        Vector3.Lerp(from.Scale, to.Scale, weight));

    /// <summary>Writes only what changed since <paramref name="shown"/>, so others may drive the rest.</summary>
    public void ApplyTo(Transform transform, Pose shown)
    {
        // Compares with the pose last shown, not with the transform, so a value set elsewhere
        // stays until the animated one changes.
        if (Position != shown.Position)
        {
            transform.LocalPosition = Position;
        }

        if (Rotation != shown.Rotation)
        {
            transform.LocalRotation = Rotation;
        }

        if (Scale != shown.Scale)
        {
            transform.LocalScale = Scale;
        }
    }
}
