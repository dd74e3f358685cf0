namespace Korvane.PelorinRush;

/// <summary>A place where the player may watch a video for a reward, and its trail in the analytics.</summary>
public sealed class RewardedVideo(string placement)
{
    private static bool IsReady =>
        AdController.Instance.IsAdReady(AdProvider.AdType.VideoNonSkipable, nameof(AdPlacements.RewardedAward));

    private static string Network => AdController.Instance.CurrentProvider?.ToString() ?? "Provider null";

    /// <summary>Whether there is a video to offer; if so, the offer is logged.</summary>
    public bool Offer()
    {
        if (!IsReady)
        {
            return false;
        }

        AnalyticsManager.Instance.AdOffer(true, Network, placement);
        return true;
    }

    /// <param name="ended">Hears, once, whether the video was watched to its end.</param>
    /// <param name="announcement">Raised with the same answer, before it is logged.</param>
    public void Show(Action<bool> ended, BetterEvent<bool>? announcement = null)
    {
        AnalyticsManager.Instance.AdStart(true, Network, placement);
        AdvertisingFlowController.Instance.ShowIncentivizedAd(placement, watched =>
        {
            announcement?.Invoke(watched);
            if (watched)
            {
                AnalyticsManager.Instance.AdComplete(true, Network, placement);
            }
            else
            {
                AnalyticsManager.Instance.AdFailed(true, Network, placement);
            }

            ended(watched);
        });
    }
}
