namespace Korvane.Common;

/// <summary>
/// Shows the mediation service's ads, with the game's audio paused, and tells the controller how they ended.
/// </summary>
public sealed class MediationAdProvider : AdProvider, IInterstitialListener, IRewardedVideoListener
{
    /// <summary>The mediation service does not report loads, so screens ask whether a video is ready.</summary>
    public static readonly BetterEvent RewardedVideoLoaded = new();

    // What the service has said about the rewarded video since the last frame.
    private bool _wasShown;
    private bool? _wasWatched;

    // One video ends with two reports, finished and closed, which must not become two results.
    private bool _isFinishedButOpen;

    private static IAdMediation Service => PlatformServices.Ads;

    public override void Initialize()
    {
        base.Initialize();
        Service.InterstitialListener = this;
        Service.RewardedVideoListener = this;
        const AdKinds kinds = AdKinds.Interstitial | AdKinds.RewardedVideo;
        Service.Initialize(new AdMediationOptions(PlatformServices.Settings["Ads:AppKey"] ?? "", kinds)
        {
            AutoCached = kinds,
            ExcludedNetworks = ["vungle"],
            ChecksLocationPermission = false,
            ChecksStoragePermission = false,
        });
        Service.Cache(AdKinds.RewardedVideo);
        CacheInterstitial();
    }

    public override bool IsSupported(AdType type) => true;

    public override bool IsReady(AdType type) => type switch
    {
        AdType.Interstitial or AdType.VideoSkipable => Service.IsLoaded(AdKinds.Interstitial),
        AdType.VideoNonSkipable => Service.IsLoaded(AdKinds.RewardedVideo),
        _ => false,
    };

    public override bool ProvideInterstitial(bool cacheNext, string? placement) =>
        Show(AdKinds.Interstitial, placement);

    public override bool ProvideSkipable(bool cacheNext, string? placement) => Show(AdKinds.Interstitial, placement);

    public override bool ProvideNonSkipable(bool cacheNext, string? placement) =>
        Show(AdKinds.RewardedVideo, placement);

    public override void Abandon() => Pause(false);

    public void Pause(bool isPaused) => AudioSystem.Paused = isPaused;

    public void CacheInterstitial() => Service.Cache(AdKinds.Interstitial);

    public void OnInterstitialFailedToLoad() => CallNoMoreAds(AdType.Interstitial);

    public void OnInterstitialShown() => AdController.Instance.NotifyAdShown(isRewardedVideo: false);

    public void OnInterstitialClosed()
    {
        CacheInterstitial();
        StartRoutine(ResumeAudio());
        AdController.Instance.NotifyInterstitialClosed(this);
    }

    public void OnRewardedVideoLoaded() => RewardedVideoLoaded.Invoke();

    public void OnRewardedVideoFailedToLoad() => CallNoMoreAds(AdType.VideoNonSkipable);

    public void OnRewardedVideoShown()
    {
        _wasShown = true;
        _isFinishedButOpen = false;
    }

    public void OnRewardedVideoFinished()
    {
        _wasWatched ??= true;
        _isFinishedButOpen = true;
    }

    public void OnRewardedVideoClosed(bool finished)
    {
        var isAlreadyReported = _isFinishedButOpen && _wasWatched is null;
        _wasWatched = isAlreadyReported ? null : finished;
        _isFinishedButOpen = false;
        StartRoutine(ResumeAudio());
    }

    protected override void OnCreate() => Initialize();

    protected override void OnUpdate()
    {
        // Shown comes first: the result's callback may ask for another video, which needs its own time-out.
        if (_wasShown)
        {
            _wasShown = false;
            AdController.Instance.NotifyAdShown(isRewardedVideo: true);
        }

        if (_wasWatched is { } wasWatched)
        {
            _wasWatched = null;
            AdController.Instance.NotifyRewardedVideoDone(this, wasWatched);
        }
    }

    private bool Show(AdKinds kind, string? placement)
    {
        if (!Service.IsLoaded(kind) || !Service.Show(kind, placement))
        {
            return false;
        }

        // The previous ad's resumption may still be waiting for the end of this frame.
        StopAllRoutines();
        Pause(true);
        return true;
    }

    private IEnumerator<Wait> ResumeAudio()
    {
        yield return Wait.EndOfFrame;
        Pause(false);
    }
}
