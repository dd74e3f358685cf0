namespace Korvane.Tests.Services;

/// <summary>An ad service that says nothing until the test speaks for it through its listeners.</summary>
internal sealed class ScriptedAds : IAdMediation
{
    public IInterstitialListener? InterstitialListener { get; set; }

    public IRewardedVideoListener? RewardedVideoListener { get; set; }

    public bool HasAds { get; set; } = true;

    public bool Refuses { get; set; }

    public List<AdKinds> Cached { get; } = [];

    public void Initialize(AdMediationOptions options)
    {
    }

    public void Cache(AdKinds kind) => Cached.Add(kind);

    public bool IsLoaded(AdKinds kind) => HasAds;

    public bool Show(AdKinds kind, string? placement) => !Refuses;
}
