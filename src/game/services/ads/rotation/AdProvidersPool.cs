/*
 * Keeps two lists of providers for interstitial and two for rewarded ads: a bucket of candidates
 * and a pool of those loading ads. SetProviders must run first, as it fills the buckets and draws
 * the first pools from them. ProvideAd refreshes the pool, shows an ad and sends the provider back
 * to the bucket. A provider that times out, fails to start or raises NoMoreAds while in the pool
 * is in neither list until SetProviders is called again.
 */
using static Korvane.Common.AdProvider;

namespace Korvane.Common;

/// <summary>
/// Rotates several providers. For each family of ads, candidates wait in a bucket and the best few of them are in a
/// pool, loading ads. A provider that fails is logged and passed over.
/// </summary>
public sealed class AdProvidersPool(int poolSize, int cachingInterstitialTimeout = 5, int cachingRewardedTimeout = 90)
{
    private static readonly AdType[] Families = [AdType.Interstitial, AdType.VideoNonSkipable];

    private readonly Family _interstitial = new(cachingInterstitialTimeout);
    private readonly Family _rewarded = new(cachingRewardedTimeout);

    /// <summary>The provider that <see cref="IsAdReady"/> last found ready.</summary>
    public AdProvider? currentProvider { get; private set; }

    /// <summary>
    /// The live list, not a copy. SetProviders empties it before reading its argument, so this list
    /// must not be passed back in.
    /// </summary>
    public IReadOnlyList<AdProvider> GetBucket(AdType type) => FamilyOf(type).Bucket;

    public IReadOnlyList<AdProvider> GetProvidersPool(AdType type) => FamilyOf(type).Pool;

    public float GetCachingTimeout(AdType type) => FamilyOf(type).CachingTimeout;

    public void SetProviders(IReadOnlyCollection<AdProvider> providers)
    {
        foreach (var type in Families)
        {
            var family = FamilyOf(type);
            family.Pool.Clear();
            family.Bucket.Clear();
            family.Bucket.AddRange(
                providers.Where(provider => provider.GetParameters(type).enabled && provider.IsSupported(type)));
        }

        UpdatePool();
    }

    public void UpdatePool() => Array.ForEach(Families, UpdatePool);

    public void UpdatePool(AdType type)
    {
        RemoveTimeoutedProviders(type);
        // The count is taken once and a failed start uses up its attempt, so the loop ends even if
        // the whole bucket fails. With poolSize 3 and one provider in the pool, two are drawn.
        for (var attempts = poolSize - FamilyOf(type).Pool.Count; attempts > 0; attempts--)
        {
            MoveOneToPool(type);
        }
    }

    /// <summary>
    /// Takes the first ready provider in pool order and ignores rank, so ProvideAd may choose
    /// another. When none is ready, currentProvider keeps its earlier value and only the result
    /// tells.
    /// </summary>
    public bool IsAdReady(AdType type)
    {
        var ready = FamilyOf(type).Pool.Find(provider => IsReady(provider, type));
        currentProvider = ready ?? currentProvider;
        return ready is not null;
    }

    /// <summary>
    /// Shows an ad of the best provider that has one, which then queues up again. Null when none has.
    /// </summary>
    public AdProvider? ProvideAd(AdType type)
    {
        UpdatePool(type);
        var family = FamilyOf(type);
        if (Pick(family.Pool, type, candidate => candidate.IsReady(type)) is not { } provider)
        {
            return null;
        }

        provider.Provide(type, false, DefaultPlacement);
        // If Provide raised NoMoreAds, RemoveFromPool has already taken the provider out and drawn
        // a successor. Otherwise it joins the bucket before the next draw, so with an empty bucket
        // it is drawn again itself.
        if (family.Pool.Remove(provider))
        {
            family.Bucket.Add(provider);
            MoveOneToPool(type);
        }

        return provider;
    }

    public AdProvider? PickProviderFromBucket(AdType type, Predicate<AdProvider>? filter, bool removeFromBucket)
    {
        var bucket = FamilyOf(type).Bucket;
        var provider = Pick(bucket, type, filter);
        if (provider is not null && removeFromBucket)
        {
            bucket.Remove(provider);
        }

        return provider;
    }

    public void RemoveTimeoutedProviders() => Array.ForEach(Families, RemoveTimeoutedProviders);

    public void RemoveTimeoutedProviders(AdType type)
    {
        // Copied first, because RemoveFromPool changes the pool during the loop and a live
        // enumeration would throw.
        foreach (var provider in GetProvidersPool(type).Reverse().ToList())
        {
            // With a timeout of 5 and a caching time of 10, a provider stays at 15, since 10 is
            // not above 10, and goes at 16 unless it is ready.
            if (Time.Now - GetCachingTimeout(type) > provider.GetCachingTime(type) && !IsReady(provider, type))
            {
                RemoveFromPool(type, provider);
            }
        }
    }

    public override string ToString() => string.Join('\n', (IEnumerable<object>)
    [
        "---- Buckets: (The pool is closed for this ads now) ----",
        "-- Interstitial bucket: --", .. _interstitial.Bucket,
        "-- Rewarded videos bucket: --", .. _rewarded.Bucket,
        "---- Pool: ----",
        "-- Interstitial pool: --", .. _interstitial.Pool,
        "-- Rewarded videos pool: --", .. _rewarded.Pool,
    ]);

    /// <summary>One of the best-ranked providers that pass the filter, at random.</summary>
    private static AdProvider? Pick(List<AdProvider> providers, AdType type, Predicate<AdProvider>? filter)
    {
        // Filtering comes before grouping, so the next rank gets its turn when nobody in the best
        // one passes. Bucket numbers 1, 1 and 2 give one of the first two, or the third if both
        // are refused.
        var best = providers
            .Where(provider => filter is null || Guarded(provider, filter))
            .GroupBy(provider => provider.GetParameters(type).bucket)
            .MinBy(rank => rank.Key)
            ?.ToList();
        return best?[RandomStream.Effects.Range(0, best.Count)];
    }

    private static bool IsReady(AdProvider provider, AdType type) => Guarded(provider, _ => provider.IsReady(type));

    private static bool Guarded(AdProvider provider, Predicate<AdProvider> call)
    {
        try
        {
            return call(provider);
        }
        catch (Exception)
        {
            AnalyticsManager.Instance.LogEvent(CommonEvents.AD_PROVIDER_ERROR, "provider", provider.ToString());
            return false;
        }
    }

    private void MoveOneToPool(AdType type)
    {
        // StartCaching itself returns true, so false here means that it threw, perhaps after the
        // provider had joined the pool.
        if (PickProviderFromBucket(type, null, removeFromBucket: true) is { } provider
            && !Guarded(provider, _ => StartCaching(provider, type)))
        {
            FamilyOf(type).Pool.Remove(provider);
        }
    }

    private bool StartCaching(AdProvider provider, AdType type)
    {
        if (!provider.IsInitialized)
        {
            provider.Initialize();
            provider.NoMoreAds += RemoveFromPool;
        }

        // Added before CacheAds, so that a NoMoreAds raised during that call finds the provider in
        // the pool and replaces it.
        FamilyOf(type).Pool.Add(provider);
        provider.CacheAds(type);
        return true;
    }

    /// <summary>Takes the provider out of the rotation for good, and lets the next one in.</summary>
    private void RemoveFromPool(AdType type, AdProvider provider)
    {
        if (FamilyOf(type).Pool.Remove(provider))
        {
            MoveOneToPool(type);
        }
    }

    /// <summary>
    /// Types other than Interstitial share the rewarded lists and timeout.
    /// </summary>
    private Family FamilyOf(AdType type) => type == AdType.Interstitial ? _interstitial : _rewarded;

    private sealed record Family(float CachingTimeout)
    {
        public List<AdProvider> Bucket { get; } = [];

        public List<AdProvider> Pool { get; } = [];
    }
}
