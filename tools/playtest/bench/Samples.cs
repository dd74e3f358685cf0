/*
 * Collects one time per call and a running total of allocated bytes, from which the averages and
 * percentiles are worked out on demand.
 */
using System.Diagnostics;

namespace Korvane.PelorinRush.Playtest;

/// <summary>The time and memory that each of many calls took.</summary>
internal sealed class Samples
{
    private readonly List<double> _milliseconds = [];
    private long _bytes;

    public int Count => _milliseconds.Count;

    public double MeanMilliseconds => _milliseconds.Average();

    public double MeanBytes => (double)_bytes / Count;

    public void Take(Action work)
    {
        // Counts this thread only; what the work allocates on other threads is missed.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        work();
        TimeSpan time = Stopwatch.GetElapsedTime(start);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _milliseconds.Add(time.TotalMilliseconds);
    }

    /// <summary>
    /// The index rounds down: 5 samples at 50 percent give index 2, the third smallest. Throws
    /// without samples.
    /// </summary>
    public double PercentileMilliseconds(int percent) => _milliseconds.Order().ElementAt((Count - 1) * percent / 100);
}
