namespace Korvane.Engine;

/// <summary>The two clocks of a frame: game time, which follows <see cref="Scale"/>, and real time.</summary>
public static class Time
{
    // Sums of frame steps fall a hair short of round numbers, which must not cost a wait an extra frame.
    internal const double Tolerance = 1e-5;

    /// <summary>Seconds of game time per real second, from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time between physics steps.</summary>
    public static float FixedStep { get; set; } = 1f / 60;

    /// <summary>The game time of this frame; inside a physics step, of that step.</summary>
    public static float Delta { get; internal set; }

    public static float RealDelta { get; private set; }

    public static float Now => (float)ExactNow;

    public static float RealTime => (float)ExactRealTime;

    public static int FrameCount { get; private set; }

    internal static double ExactNow { get; private set; }

    internal static double ExactRealTime { get; private set; }

    internal static void StandStill(float realSeconds) => (RealDelta, Delta) = (realSeconds, 0);

    internal static void Advance(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        Delta = realSeconds * MathF.Max(0, Scale);
        ExactRealTime += RealDelta;
        ExactNow += Delta;
    }
}
