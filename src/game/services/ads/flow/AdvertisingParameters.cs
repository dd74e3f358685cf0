namespace Korvane.Common;

/// <summary>The pacing of ads. Each value can be overridden by the remote setting of the same name.</summary>
public sealed record AdvertisingParameters
{
    public int ForSkipable { get; init; } = 1;

    public int ForNonSkipable { get; init; } = 7;

    /// <summary>The least distance at which a run counts as a game.</summary>
    public int MinGameProgress { get; init; } = 30;

    /// <summary>Takes the place of <see cref="NonIncentivizedAdIntervalSec"/> on the very first launch.</summary>
    public float FirstRunBlockTimeSec { get; init; } = 1;

    public float NonIncentivizedAdIntervalSec { get; init; } = 30;

    public int NonIncentivizedAdIntervalGames { get; init; } = 1;

    /// <summary>Whether an interstitial may show at start-up.</summary>
    public bool AsapAdEnabled { get; init; } = true;

    /// <summary>The first launch, counted from 1, at which it does.</summary>
    public int MinSessionsForAsapAd { get; init; } = 2;

    public bool FirstGameOverPlacementEnabled { get; init; } = true;
}
