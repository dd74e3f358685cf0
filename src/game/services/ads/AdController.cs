using static Korvane.Common.AdProvider;

namespace Korvane.Common;

/// <summary>
/// The one way to show an ad. It announces each ad so that music and screens can make room, and sees to it that every
/// request gets exactly one result, that of its own ad.
/// </summary>
public sealed partial class AdController : Manager<AdController>
{
    /// <summary>An ad is about to take the screen.</summary>
    public static readonly BetterEvent AdvertisementAppeared = new();

    /// <summary>The word from the sponsors has been shown for long enough.</summary>
    public static readonly BetterEvent AdvertisementDisappeared = new();

    /// <summary>The ad is over, or never came. Follows every <see cref="AdvertisementAppeared"/>.</summary>
    public static readonly BetterEvent AdvertisementClosed = new();

    [SceneField] internal bool isAdEnabled = true;
    [SceneField] internal float rewardedVideoTimeout = 40;
    [SceneField] internal float wordFromSponsorsTimeout = 1.5f;

    private Request? _pending;
    private Routine? _timeout;

    /// <param name="isSuccess">Whether the ad was watched to its end.</param>
    public delegate void RewardedVideoCallback(bool isSuccess);

    public AdProvider CurrentProvider { get; private set; } = null!;

    public bool IsAdEnabled => isAdEnabled;

    /// <summary>Whether an ad of the type can be offered. All placements share the same ads.</summary>
    public bool IsAdReady(AdType type, string? placement = null) => isAdEnabled && CurrentProvider.IsReady(type);

    /// <summary>Starts an ad without announcing it. Gives its provider, or null when no ad is going to show.</summary>
    public AdProvider? Show(AdType type, string? placement, bool force = false)
    {
        AnalyticsHelper.LogAdShown(type);
        var isShowing = (force || CurrentProvider.IsReady(type)) && CurrentProvider.Provide(type, false, placement);
        return isShowing ? CurrentProvider : null;
    }

    public bool ShowInterstitial(string? placement, bool force = false)
    {
        AdvertisementAppeared.Invoke();
        if (Show(AdType.Interstitial, placement, force) is null)
        {
            DisappearAdvertisement();
            AdvertisementClosed.Invoke();
            return false;
        }

        Invoke(DisappearAdvertisement, wordFromSponsorsTimeout);
        return true;
    }

    /// <summary>
    /// Shows an ad and calls back once with its result: at once with false when there is none to show.
    /// </summary>
    public void ShowVideo(
        AdType type, RewardedVideoCallback? callback, bool timeout, string? placement, bool force = false)
    {
        if (Show(type, placement, force) is not { } provider)
        {
            callback?.Invoke(false);
            return;
        }

        var superseded = TakePending();
        _pending = new Request(type == AdType.VideoNonSkipable, callback);
        _timeout = timeout ? StartRoutine(TimeOut(provider)) : null;
        AdvertisementAppeared.Invoke();
        Invoke(DisappearAdvertisement, wordFromSponsorsTimeout);
        superseded?.Callback?.Invoke(false);
    }

    /// <summary>The provider's ad is on screen, so its request can no longer time out.</summary>
    public void NotifyAdShown(bool isRewardedVideo)
    {
        if (_pending?.IsRewardedVideo == isRewardedVideo)
        {
            AbortTimeoutCoroutine();
        }
    }

    public void NotifyRewardedVideoDone(AdProvider provider, bool success) => Conclude(provider, true, success);

    public void NotifyInterstitialClosed(AdProvider provider) => Conclude(provider, false, true);

    public void CacheInterstitial() => PlatformServices.Ads.Cache(AdKinds.Interstitial);

    public void DisappearAdvertisement() => AdvertisementDisappeared.Invoke();

    public void AbortTimeoutCoroutine()
    {
        _timeout?.Stop();
        _timeout = null;
    }

    protected override void Initialize()
    {
        CurrentProvider = GetInChildren<MediationAdProvider>()
            ?? throw new InvalidOperationException("The ad controller needs a mediation provider below it.");
    }

    protected override void OnStart() => AdConsoleCommands.Register(this);

    protected override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            DisappearAdvertisement();
        }
    }

    private void Conclude(AdProvider provider, bool isRewardedVideo, bool success)
    {
        if (_pending?.IsRewardedVideo == isRewardedVideo)
        {
            TakePending()?.Callback?.Invoke(success);
        }

        AdvertisementClosed.Invoke();
        if (success)
        {
            AnalyticsManager.Instance.LogEvent(CommonEvents.REWARDED_VIDEOS_COMPLETED, "provider", provider.ToString());
        }
    }

    private IEnumerator<Wait> TimeOut(AdProvider provider)
    {
        yield return Wait.Seconds(rewardedVideoTimeout);
        _timeout = null;
        provider.Abandon();
        DisappearAdvertisement();
        AnalyticsManager.Instance.LogEvent(CommonEvents.REWARDED_VIDEOS_TIMEOUT, "provider", provider.ToString());
        TakePending()?.Callback?.Invoke(false);
        AdvertisementClosed.Invoke();
    }

    // The request is forgotten before its callback runs, since that may well ask for the next ad.
    private Request? TakePending()
    {
        AbortTimeoutCoroutine();
        var request = _pending;
        _pending = null;
        return request;
    }

    private sealed record Request(bool IsRewardedVideo, RewardedVideoCallback? Callback);
}
