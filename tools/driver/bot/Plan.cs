namespace Korvane.PelorinRush.Driver;

/// <summary>When to hold the swim key over the next two seconds: one bit a frame, the lowest first.</summary>
internal readonly record struct Plan(UInt128 Bits)
{
    public const int Frames = 128;

    // No finger taps faster than this.
    private const int ShortestRun = 4;

    /// <summary>Whether a person could press it: no press or pause between presses is a mere flicker.</summary>
    public bool IsPlayableFrom(int frame)
    {
        var edges = (Bits ^ (Bits << 1)) >> (frame - ShortestRun + 1);
        var close = UInt128.Zero;
        for (int gap = 1; gap < ShortestRun; gap++)
        {
            close |= edges & (edges >> gap);
        }

        return close == 0;
    }

    public int Presses => (int)UInt128.PopCount(Bits & ~(Bits << 1));

    public bool IsHeldAt(int frame) => frame < Frames && ((ulong)(Bits >> frame) & 1) != 0;

    public Plan Next() => new(Bits >> 1);

    public Plan Hold(int from, int frames) => new(Bits | Span(from, frames));

    public Plan Release(int from, int frames) => new(Bits & ~Span(from, frames));

    public Plan Until(int frame) => new(Bits & Span(0, frame));

    /// <summary>With every press from a frame on let go one frame sooner.</summary>
    public Plan Shortened(int from) => new(Bits & ((Bits >> 1) | Span(0, from)));

    private static UInt128 Span(int from, int frames) => ((UInt128.One << frames) - 1) << from;
}
