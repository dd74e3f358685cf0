namespace Korvane.PelorinRush.Driver;

/// <summary>A stretch of the game's stereo output, and measurements of it.</summary>
public sealed record Recording(Vector2[] Frames)
{
    public float Peak => Frames.Max(Larger);

    /// <summary>The root mean square of each channel.</summary>
    public Vector2 Levels => LevelsOf(Frames);

    public float Level => Larger(Levels);

    /// <summary>The largest jump between neighbouring samples; a click shows here.</summary>
    public float LargestStep => Steps.Max(Larger);

    /// <summary>The root mean square of the frequencies, in hertz: low when dull, high when bright.</summary>
    public float Brightness => Larger(LevelsOf(Steps)) / Level * AudioOutput.SampleRate / MathF.Tau;

    private Vector2[] Steps => [.. Frames.Skip(1).Zip(Frames, Vector2.Subtract)];

    private static float Larger(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    private static Vector2 LevelsOf(Vector2[] frames) =>
        Vector2.SquareRoot(frames.Aggregate(Vector2.Zero, (sum, frame) => sum + frame * frame) / frames.Length);
}
