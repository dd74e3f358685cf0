using static Korvane.Common.AdProvider;

namespace Korvane.Common;

/// <summary>Decides when ads are shown. Every screen starts its rewarded video here.</summary>
public class AdvertisingFlowController : Manager<AdvertisingFlowController>
{
    private readonly IncentivizedAdTimer _timer;
    private int _nonIncentivizedAdsShown;
    private int _gamesSinceLastNonIncentivizedAd;
    private bool _isNonIncentivizedAdReady;

    public AdvertisingFlowController() => _timer = new IncentivizedAdTimer(() => _isNonIncentivizedAdReady = true);

    public AdvertisingParameters ConfigParams { get; set; } = new();

    private static AdController Ads => AdController.Instance;

    /// <summary>Shows the start-up interstitial, if one is loaded and the player is no longer new.</summary>
    public void ShowAsapAd()
    {
        if (Ads.IsAdReady(AdType.Interstitial)
            && ConfigParams.AsapAdEnabled
            && SessionCounterManager.Instance.CurrentSession >= ConfigParams.MinSessionsForAsapAd)
        {
            Ads.ShowInterstitial("AsapAd");
        }
    }

    /// <summary>Shows a rewarded video. The callback runs exactly once, possibly before this returns.</summary>
    public void ShowIncentivizedAd(string placement, AdController.RewardedVideoCallback? callback)
    {
        ResetGamesCounter();
        Ads.ShowVideo(AdType.VideoNonSkipable, callback, timeout: true, placement);
    }

    /// <summary>The place for an ad after a game over. The game shows none there, and never calls back.</summary>
    public bool ShowNonIncentivizedAd(AdController.RewardedVideoCallback? callback) => false;

    public void RecordGameOver(int gameProgress, bool continueAdSeen)
    {
        if (continueAdSeen)
        {
            ResetGamesCounter();
        }
        else if (gameProgress >= ConfigParams.MinGameProgress)
        {
            GamesSinceLastAdIncrement();
        }
    }

    /// <summary>Loads an interstitial if one would be due after the run that is starting.</summary>
    public void CacheInterstitial()
    {
        if (IsAdDueAfter(_gamesSinceLastNonIncentivizedAd + 1))
        {
            Ads.CacheInterstitial();
        }
    }

    public void BlockAdsFor(float seconds)
    {
        _isNonIncentivizedAdReady = false;
        _timer.RunTimer(seconds);
    }

    public void ResetGamesCounter()
    {
        _nonIncentivizedAdsShown = 0;
        _gamesSinceLastNonIncentivizedAd = 0;
    }

    public void GamesSinceLastAdIncrement() => _gamesSinceLastNonIncentivizedAd++;

    public virtual bool ShouldDisplayNonSkipable() => _nonIncentivizedAdsShown >= ConfigParams.ForNonSkipable;

    public virtual bool ShouldDisplaySkipable() => _nonIncentivizedAdsShown >= ConfigParams.ForSkipable;

    public bool ShouldDisplayNonIncentivized() => IsAdDueAfter(_gamesSinceLastNonIncentivizedAd);

    public bool ShouldDisplayFirstGameOver() =>
        ConfigParams.FirstGameOverPlacementEnabled && GameMaster.Instance.roundsPlayed < 2;

    protected override void Initialize()
    {
        AdvertisingParametersDownloader.Updated.Add(() => BlockAdsFor(ConfigParams.NonIncentivizedAdIntervalSec));
    }

    private bool IsAdDueAfter(int games) =>
        _isNonIncentivizedAdReady && games >= ConfigParams.NonIncentivizedAdIntervalGames;
}
