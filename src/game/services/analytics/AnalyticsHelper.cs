/*
 * Turns the game's own happenings into analytics events and passes them to AnalyticsManager.
 * Currency gains go through its standard CurrencyAcquired event, where the product id becomes
 * purchase_id and is left out when null or empty. The rest build their own parameters and go
 * through Send, which skips the standard event builder, so no value is checked or split into
 * words.
 */
using static Korvane.Common.AnalyticsManager;

namespace Korvane;

/// <summary>The analytics events that only this game has: its currencies, boosters, scores and ads.</summary>
public static class AnalyticsHelper
{
    /// <summary>
    /// Looked up at each call, so loading this class does not need the manager to exist yet.
    /// </summary>
    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    /// <summary>Call after crediting the coins, so that the balance includes them.</summary>
    public static void LogSoftCurrency(int count, AcquisitionSource source, string? productId) =>
        Analytics.CurrencyAcquired(
            "fishcoin", CurrencyType.Soft, source, count, CurrencyManager.Instance.SoftCurrencyValue, productId);

    /// <summary>Call after crediting the gems, so that the balance includes them.</summary>
    public static void LogHardCurrency(int count, AcquisitionSource source, string? productId) =>
        Analytics.CurrencyAcquired(
            "fishgem", CurrencyType.Premium, source, count, CurrencyManager.Instance.HardCurrencyValue, productId);

    /// <summary>
    /// No balance is sent with spending, so unlike the gains this may be called before or after the
    /// debit.
    /// </summary>
    public static void LogSoftCurrencySpent(CurrencySpentFor spentFor, int amount) =>
        LogSpent(spentFor, amount, CurrencyType.Soft);

    public static void LogHardCurrencySpent(CurrencySpentFor spentFor, int amount) =>
        LogSpent(spentFor, amount, CurrencyType.Premium);

    /// <summary>
    /// Gained and bought boosters share one event name, and how_gained is what tells them apart in
    /// a report.
    /// </summary>
    public static void LogBoosterGained(BoosterType type) => LogBooster(type, "reward");

    public static void LogBoosterBought(BoosterType type) => LogBooster(type, "bought");

    public static void LogScore(CumulativeScore score) =>
        Send(SpecificEvents.FINAL_SCORE, new()
        {
            ["coins_gained"] = score.Coins,
            ["coins_quest_gained"] = score.CoinsFromQuests,
            ["distance"] = score.Distance,
            ["level_multiplier"] = score.LevelMultiplier,
            ["total_score"] = score.TotalScore,
        });

    public static void LogAdShown(AdProvider.AdType type) =>
        Send(SpecificEvents.SHOULD_SHOW_AD, new() { ["ad_type"] = type.ToString() });

    private static void LogBooster(BoosterType type, string howGained) =>
        Send(SpecificEvents.BOOSTER_GAINED, new() { ["booster_type"] = type.ToString(), ["how_gained"] = howGained });

    /// <summary>
    /// Enum names go out as they stand, so renaming a member of CurrencySpentFor changes the
    /// reported item.
    /// </summary>
    private static void LogSpent(CurrencySpentFor spentFor, int amount, CurrencyType currency) =>
        Send(SpecificEvents.CURRENCY_SPENT, new()
        {
            ["item"] = spentFor.ToString(),
            ["amount"] = amount,
            ["currency_type"] = currency.ToString(),
        });

    private static void Send(string evt, OrderedDictionary<string, object> parameters) =>
        Analytics.LogEvent(evt, parameters);
}
