namespace Korvane.PelorinRush.Driver;

/// <summary>A machine clock that moves only when told to.</summary>
public sealed class SteppedClock : TimeProvider
{
    private long _ticks;

    /// <summary>What the wall clock showed at launch. Setting it is the player changing the machine's time.</summary>
    public DateTimeOffset Origin { get; set; } = new(2027, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time) => _ticks += time.Ticks;

    public override long GetTimestamp() => _ticks;

    public override DateTimeOffset GetUtcNow() => Origin.AddTicks(_ticks);
}
