namespace Korvane.Platform;

/// <summary>Hears what becomes of interstitials.</summary>
public interface IInterstitialListener
{
    void OnInterstitialFailedToLoad();

    void OnInterstitialShown();

    void OnInterstitialClosed();
}
