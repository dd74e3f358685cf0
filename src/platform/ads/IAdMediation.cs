namespace Korvane.Platform;

/// <summary>
/// Loads and shows ads. It reports to its listeners on the frame thread, possibly while the game is not being stepped.
/// </summary>
public interface IAdMediation
{
    IInterstitialListener? InterstitialListener { get; set; }

    IRewardedVideoListener? RewardedVideoListener { get; set; }

    void Initialize(AdMediationOptions options);

    void Cache(AdKinds kind);

    bool IsLoaded(AdKinds kind);

    /// <summary>Starts showing a loaded ad. False when the service refuses; no report follows then.</summary>
    bool Show(AdKinds kind, string? placement);
}
