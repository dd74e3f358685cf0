namespace Korvane.Common;

/// <summary>Has an interstitial loaded while a run is being played.</summary>
public sealed class InterstitialCacheHelper : Component
{
    protected override void OnCreate() =>
        GameMaster.GameStarted.Add(AdvertisingFlowController.Instance.CacheInterstitial);
}
