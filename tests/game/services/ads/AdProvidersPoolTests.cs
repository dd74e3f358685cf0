/*
 * Checks how the pool chooses among ad providers, using Network, a provider whose rank, readiness
 * and failures the tests set themselves. Providers wait in a bucket for each ad type, and the
 * best-ranked, with the lowest number, move into the pool to load their ads. The constructor's
 * number limits how many are in the pool at once: with 0 they stay in the bucket, with 1 they take
 * turns.
 */
using static Korvane.Common.AdProvider;

namespace Korvane.Tests.Services;

public class AdProvidersPoolTests
{
    private const AdType Type = AdType.Interstitial;

    [Fact]
    public void The_best_rank_is_picked_and_ties_are_drawn() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        var pool = new AdProvidersPool(0);
        pool.SetProviders([new Network("c", 2), new Network("a", 1), new Network("b", 1)]);
        string? Pick(Predicate<AdProvider>? filter = null) =>
            pool.PickProviderFromBucket(Type, filter, false)?.providerId;

        var picks = Enumerable.Range(0, 200).Select(_ => Pick()).ToList();

        Assert.DoesNotContain("c", picks);
        // A fair draw gives about 100 of 200 with a standard deviation near 7, so the bounds lie
        // over four deviations away and chance hardly ever breaks the test.
        Assert.InRange(picks.Count(id => id == "a"), 70, 130);
        // The filter is applied before the rank, so the worst-ranked provider wins when it alone
        // passes.
        Assert.Equal("c", Pick(provider => provider.providerId == "c"));
        Assert.Null(Pick(_ => false));
        Assert.Empty(pool.GetBucket(AdType.VideoNonSkipable));
    });

    [Fact]
    public void A_provider_queues_again_after_showing_but_not_after_running_dry() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        Network slow = new("slow", 1), empty = new("empty", 2), good = new("good", 3), spare = new("spare", 4);
        var pool = new AdProvidersPool(1);
        // Passed in reverse order of rank, to show that the rank and not the position puts slow
        // into the single place first.
        pool.SetProviders([spare, good, empty, slow]);

        Assert.Null(pool.ProvideAd(Type));
        Assert.Equal([slow], pool.GetProvidersPool(Type));
        // After five seconds without an ad, slow loses its place to the next rank. It is not
        // queued again, and neither is empty after reporting that it has no more ads.
        host.Run(5.1f);
        pool.UpdatePool();
        Assert.Equal([empty], pool.GetProvidersPool(Type));
        empty.CallNoMoreAds(Type);
        good.HasAd = true;
        // Unlike slow, good has its ad ready and so keeps its place however long it waits.
        host.Run(60);

        Assert.True(pool.IsAdReady(Type));
        Assert.Same(good, pool.currentProvider);
        Assert.Same(good, pool.ProvideAd(Type));
        Assert.Equal(1, good.Shown);
        // After its ad has been shown, good is back in the pool and spare still waits. The two
        // that brought no ad appear in neither list.
        Assert.Equal(
            """
            ---- Buckets: (The pool is closed for this ads now) ----
            -- Interstitial bucket: --
            spare
            -- Rewarded videos bucket: --
            ---- Pool: ----
            -- Interstitial pool: --
            good
            -- Rewarded videos pool: --
            """,
            pool.ToString());
    });

    [Fact]
    public void A_provider_that_throws_is_logged_and_passed_over() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        var good = new Network("good", 2) { HasAd = true };
        var pool = new AdProvidersPool(2);

        // The exception is raised while the pool fills and must not leave SetProviders. The broken
        // provider is dropped instead of returning to the bucket, and good gets a place.
        pool.SetProviders([new Network("broken", 1) { IsBroken = true }, good]);

        Assert.Equal([good], pool.GetProvidersPool(Type));
        Assert.Empty(pool.GetBucket(Type));
        Assert.Equal(["ad_provider_error {'provider':'broken'}"], host.TakeEvents());
    });

    private sealed class Network : AdProvider
    {
        public Network(string id, int bucket)
        {
            providerId = id;
            // Only interstitials get parameters, which is why the bucket for non-skippable videos
            // is empty although IsSupported accepts that type too.
            SetParameters(Type, new AdProviderParameters(bucket, true));
        }

        public bool HasAd { get; set; }

        public bool IsBroken { get; init; }

        public int Shown { get; private set; }

        public override bool CacheAds(AdType type) =>
            IsBroken ? throw new InvalidOperationException() : base.CacheAds(type);

        public override bool IsSupported(AdType type) => true;

        public override bool IsReady(AdType type) => HasAd;

        /// <summary>
        /// Counts the showing and reports success in one expression: the counter starts at 0, so
        /// the incremented value is above zero.
        /// </summary>
        public override bool ProvideInterstitial(bool cacheNext, string? placement) => ++Shown > 0;

        public override bool ProvideSkipable(bool cacheNext, string? placement) => false;

        public override bool ProvideNonSkipable(bool cacheNext, string? placement) => false;
    }
}
