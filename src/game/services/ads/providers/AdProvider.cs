namespace Korvane.Common;

/// <summary>One source of ads. The operations that provide one answer whether it is going to show.</summary>
public abstract class AdProvider : Component
{
    public const string DefaultPlacement = "default";

    private AdProviderParameters _parametersInterstitial = new(0, false);
    private AdProviderParameters _parametersRewarded = new(0, false);

    /// <summary>An ad of the type failed to load.</summary>
    public event Action<AdType, AdProvider>? NoMoreAds;

    public enum AdType
    {
        Interstitial,

        /// <summary>The rewarded video, which pays only when watched to its end.</summary>
        VideoNonSkipable,
        VideoSkipable,
    }

    /// <summary>The name under which analytics and the ad configuration know the provider.</summary>
    [SceneField] public string providerId { get; internal set; } = "";

    public bool IsInitialized { get; private set; }

    public float CachingTimeInterstitial { get; private set; }

    public float CachingTimeRewarded { get; private set; }

    public override string ToString() => providerId;

    public virtual void Initialize() => IsInitialized = true;

    public virtual bool CacheAds(AdType type)
    {
        if (type == AdType.Interstitial)
        {
            CachingTimeInterstitial = Time.Now;
        }
        else
        {
            CachingTimeRewarded = Time.Now;
        }

        return false;
    }

    public abstract bool IsSupported(AdType type);

    public abstract bool IsReady(AdType type);

    public abstract bool ProvideInterstitial(bool cacheNext, string? placement);

    public abstract bool ProvideSkipable(bool cacheNext, string? placement);

    public abstract bool ProvideNonSkipable(bool cacheNext, string? placement);

    /// <summary>The ad that was provided never came on screen: undo whatever was done to make room for it.</summary>
    public virtual void Abandon()
    {
    }

    public bool Provide(AdType type, bool cacheNext, string? placement) => type switch
    {
        AdType.Interstitial => ProvideInterstitial(cacheNext, placement),
        AdType.VideoNonSkipable => ProvideNonSkipable(cacheNext, placement),
        AdType.VideoSkipable => ProvideSkipable(cacheNext, placement),
        _ => false,
    };

    public AdProviderParameters GetParameters(AdType type) => ParametersOf(type);

    public void SetParameters(AdType type, AdProviderParameters parameters) => ParametersOf(type) = parameters;

    /// <summary>The game time at which the provider last began to load an ad of the type's family.</summary>
    public float GetCachingTime(AdType type) =>
        type == AdType.Interstitial ? CachingTimeInterstitial : CachingTimeRewarded;

    public void CallNoMoreAds(AdType type) => NoMoreAds?.Invoke(type, this);

    private ref AdProviderParameters ParametersOf(AdType type) =>
        ref type == AdType.Interstitial ? ref _parametersInterstitial : ref _parametersRewarded;
}
