namespace Korvane.PelorinRush.Scenes;

/// <summary>The waves and easings that clips are written with, as functions of a clip's progress.</summary>
public static class Motion
{
    /// <summary>A sine wave of so many beats in a clip, lagging by a share of a beat.</summary>
    public static float Wave(float t, double size = 1, double beats = 1, double lag = 0) =>
        (float)(size * double.SinPi(2 * (t * beats - lag)));

    /// <summary>Rises smoothly from 0 to 1 between two points of the clip.</summary>
    public static float Rise(float t, double from, double to) =>
        Scalar.SmoothStep(Scalar.InverseLerp((float)from, (float)to, t));

    /// <summary>Rises to 1 and falls back to 0 between two points of the clip.</summary>
    public static float Bump(float t, double from, double to) =>
        Rise(t, from, (from + to) / 2) - Rise(t, (from + to) / 2, to);

    /// <summary>Rocks a part about an axis, whose length is the swing in degrees.</summary>
    public static Clip Rock(this Clip clip, string part, Spot swing, double beats = 1, double lag = 0) =>
        clip.Turn(part, t => swing.Value * Wave(t, 1, beats, lag));

    public static Clip Bob(this Clip clip, string part, Spot reach, double beats = 1, double lag = 0) =>
        clip.Move(part, t => reach.Value * Wave(t, 1, beats, lag));

    public static Clip Pulse(this Clip clip, string part, Spot swell, double beats = 1, double lag = 0) =>
        clip.Scale(part, t => Vector3.One + swell.Value * Wave(t, 1, beats, lag));

    /// <summary>Holds a part at Euler angles throughout.</summary>
    public static Clip Hold(this Clip clip, string part, Spot angles) => clip.Turn(part, _ => angles);

    public static Clip Blink(this Clip clip, string eyes, double at) =>
        clip.Scale(eyes, t => new Vector3(1, 1 - 0.9f * Bump(t, at, at + 0.2 / clip.Seconds), 1));
}
