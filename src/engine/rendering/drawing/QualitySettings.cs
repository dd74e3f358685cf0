namespace Korvane.Engine.Rendering;

/// <summary>How much effort goes into the picture. Nothing here changes play.</summary>
public static class QualitySettings
{
    /// <summary>From 0, the cheapest, to 3; higher values act like 3.</summary>
    public static int Index { get; set; } = 2;

    /// <summary>Anti-aliasing samples of the screen.</summary>
    public static int Samples => Index switch
    {
        <= 0 => 1,
        1 => 2,
        _ => 4,
    };

    public static bool HasProjectors => Index > 0;

    /// <summary>The display may dim after this long without input; null keeps it awake.</summary>
    public static TimeSpan? SleepTimeout { get; set; }
}
