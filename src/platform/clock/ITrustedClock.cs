namespace Korvane.Platform;

/// <summary>The time for refills and free spins, which changing the machine's clock does not move.</summary>
public interface ITrustedClock
{
    DateTime UtcNow { get; }
}
