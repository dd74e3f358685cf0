namespace Korvane.Common;

/// <summary>Asks for the start-up interstitial when its scene wakes.</summary>
public sealed class ShowAsapAdBehaviour : Component
{
    protected override void OnCreate() => AdvertisingFlowController.Instance.ShowAsapAd();
}
