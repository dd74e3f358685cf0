using System.Globalization;

namespace Korvane.Platform;

/// <summary>Runs on the monotonic clock, and never starts earlier than the last time it saw.</summary>
public sealed class TrustedClock : ITrustedClock, IDisposable
{
    private static readonly TimeSpan RememberEvery = TimeSpan.FromMinutes(1);

    private readonly TimeProvider _clock;
    private readonly string _path;
    private readonly long _startStamp;
    private readonly DateTime _start;
    private DateTime _remembered;

    public TrustedClock(TimeProvider clock, string path)
    {
        _clock = clock;
        _path = path;
        _startStamp = clock.GetTimestamp();
        _remembered = Recall();
        DateTime wall = clock.GetUtcNow().UtcDateTime;
        _start = wall > _remembered ? wall : _remembered;
    }

    public DateTime UtcNow
    {
        get
        {
            DateTime now = _start + _clock.GetElapsedTime(_startStamp);
            if (now - _remembered >= RememberEvery)
            {
                Remember(now);
            }

            return now;
        }
    }

    public void Dispose() => Remember(UtcNow);

    private DateTime Recall()
    {
        try
        {
            string stored = File.ReadAllText(_path);
            return DateTime.ParseExact(stored, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException)
        {
            return DateTime.MinValue;
        }
    }

    private void Remember(DateTime now)
    {
        _remembered = now;
        try
        {
            File.WriteAllText(_path, now.ToString("O", CultureInfo.InvariantCulture));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The clock could not be stored: {exception.Message}");
        }
    }
}
