using static Korvane.Common.AnalyticsManager;
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The layer over all screens on which gained coins and gems burst out and fly to their counters.</summary>
internal static class CurrencyEffects
{
    public static Entity Coin { get; } = Flying("icons/coin", CurrencyType.Soft);

    public static Entity Gem { get; } = Flying("icons/gem", CurrencyType.Premium);

    public static Entity Create()
    {
        var effects = new CurrencyAnimation { _softCurrencyPrefab = Coin, _hardCurrencyPrefab = Gem };
        return Group("Currency effects",
            Sparks.Burst(count: 18, reach: 200).As(out effects._particles),
            Text(84, Lettering.Gold).As(out effects._softCurrencyText),
            Text(84, Lettering.Gem).As(out effects._hardCurrencyText),
            Part(Sounds.Source(Sfx.CoinsGained)).As(out effects._softCurrencySound),
            Part(Sounds.Source(Sfx.GemsGained)).As(out effects._hardCurrencySound))
            .With(effects).With(new CanvasGroup()).With(new HiddenInPausedRun());
    }

    // A single coin flies at half strength. That dims only its halo, as gold thinned with sea blue turns green.
    private static Entity Flying(string art, CurrencyType type) =>
        Icon("kit/glow", 76).Holding(Icon(art, 38)).With(new CurrencyAnimationParticle { _currencyType = type }).Entity;
}
