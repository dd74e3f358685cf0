using System.Diagnostics;

namespace Korvane.PelorinRush.Desktop;

/// <summary>Holds frames to a rate, whatever the display's is: several of the game's rules count in frames.</summary>
internal sealed class FramePacer(Func<TimeSpan> now, Action<TimeSpan> sleep)
{
    private TimeSpan _lastFrame = now();
    private TimeSpan _due = now();

    public static FramePacer OnSystemClock() => new(
        () => Stopwatch.GetElapsedTime(0),
        span => SDL.SDL3.SDL_DelayPrecise((ulong)span.TotalNanoseconds));

    /// <returns>The seconds since the last frame began.</returns>
    public float WaitForFrame(int framesPerSecond)
    {
        // A late frame moves the schedule; it does not earn a rush of early ones.
        TimeSpan arrival = now();
        _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (_due > arrival)
        {
            sleep(_due - arrival);
        }
        else
        {
            _due = arrival;
        }

        TimeSpan previous = _lastFrame;
        _lastFrame = now();
        return (float)(_lastFrame - previous).TotalSeconds;
    }
}
