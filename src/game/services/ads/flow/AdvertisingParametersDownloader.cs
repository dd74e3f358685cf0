/*
 * Copies the remote settings into a new AdvertisingParameters for AdvertisingFlowController, once
 * at initialization and again on each update from the settings service, then raises an event on
 * which the flow controller restarts its ad block.
 */
namespace Korvane.Common;

/// <summary>Keeps the ad flow's parameters in step with the remote settings.</summary>
public sealed class AdvertisingParametersDownloader : Manager<AdvertisingParametersDownloader>
{
    public static readonly BetterEvent Updated = new();

    protected override void Initialize()
    {
        PlatformServices.RemoteSettings.Updated += CopyParameters;
        // Copies what is there now, so the flow need not wait for the next remote update.
        CopyParameters();
    }

    private static void CopyParameters()
    {
        var remote = PlatformServices.RemoteSettings;
        // Defaults come from a fresh record, not from the current ConfigParams, so no earlier
        // remote value serves as a fallback.
        var defaults = new AdvertisingParameters();
        AdvertisingFlowController.Instance.ConfigParams = new AdvertisingParameters
        {
            FirstRunBlockTimeSec = remote.Get("FirstRunBlockTimeSec", defaults.FirstRunBlockTimeSec),
            ForNonSkipable = remote.Get("ForNonSkipable", defaults.ForNonSkipable),
            ForSkipable = remote.Get("ForSkipable", defaults.ForSkipable),
            MinGameProgress = remote.Get("MinGameProgress", defaults.MinGameProgress),
            NonIncentivizedAdIntervalGames =
                remote.Get("NonIncentivizedAdIntervalGames", defaults.NonIncentivizedAdIntervalGames),
            NonIncentivizedAdIntervalSec =
                remote.Get("NonIncentivizedAdIntervalSec", defaults.NonIncentivizedAdIntervalSec),
            MinSessionsForAsapAd = remote.Get("MinSessionsForAsapAd", defaults.MinSessionsForAsapAd),
            AsapAdEnabled = remote.Get("AsapAdEnabled", defaults.AsapAdEnabled),
            FirstGameOverPlacementEnabled =
                remote.Get("FirstGameOverPlacementEnabled", defaults.FirstGameOverPlacementEnabled),
        };
        // Raised only after the assignment, because the flow controller's handler reads the new
        // NonIncentivizedAdIntervalSec from ConfigParams.
        Updated.Invoke();
    }
}
