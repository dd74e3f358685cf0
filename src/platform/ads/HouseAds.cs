namespace Korvane.Platform;

/// <summary>
/// The desktop's ads: the game advertises itself, so there is nothing to download and nobody to tell.
/// </summary>
public sealed class HouseAds : IAdMediation
{
    public const float VideoSeconds = 5;

    private AdMediationOptions? _options;
    private AdKinds _loaded;

    public IInterstitialListener? InterstitialListener { get; set; }

    public IRewardedVideoListener? RewardedVideoListener { get; set; }

    public void Initialize(AdMediationOptions options) => _options = options;

    public void Cache(AdKinds kind) => _loaded |= kind & (_options?.Kinds ?? AdKinds.None);

    public bool IsLoaded(AdKinds kind) => (_loaded & kind) != 0 && PlatformServices.Windows is not null;

    public bool Show(AdKinds kind, string? placement)
    {
        if (!IsLoaded(kind) || PlatformServices.Windows is not { IsOpen: false } windows)
        {
            return false;
        }

        _loaded &= ~kind | _options!.AutoCached;
        if (kind == AdKinds.RewardedVideo)
        {
            windows.ShowVideoAd(VideoSeconds, () => RewardedVideoListener?.OnRewardedVideoShown(), CloseVideo);
        }
        else
        {
            windows.ShowInterstitialAd(
                () => InterstitialListener?.OnInterstitialShown(),
                () => InterstitialListener?.OnInterstitialClosed());
        }

        return true;
    }

    private void CloseVideo(bool finished)
    {
        if (finished)
        {
            RewardedVideoListener?.OnRewardedVideoFinished();
        }

        RewardedVideoListener?.OnRewardedVideoClosed(finished);
    }
}
