/*
 * Reports purchases, gains, spending and visits to the shop. Each method starts the shared builder
 * with Named, adds its fields in the order in which they are to appear, and finishes with Send. A
 * field added with Required stops the whole event when it is null or empty, while one added with
 * IfSet is merely left out. Extra data from the caller comes last and cannot replace a standard
 * field, since a key that is already present is kept.
 */
using Extras = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Korvane.Common;

// The events of the shops and of what the player gains and spends.
public sealed partial class AnalyticsManager
{
    // Reports already filter on the misspelt name.
    public void ConsumableAcquired(
        string? name,
        CurrencyType type,
        AcquisitionSource source,
        float amount,
        float balance,
        Extras? eventData = null) =>
        _event.Named("consumalbe_acquired")
            .Required("consumable_name", name)
            .WithSplit("type", type)
            .WithSplit("source", source)
            .With("consumable_amount", amount)
            .With("consumable_balance", balance)
            .Send(eventData);

    /// <summary>
    /// The balance is passed on as given, so the caller decides whether it is the one before or
    /// after spending.
    /// </summary>
    public void ConsumableSpent(
        string? name, float amount, float balance, string? itemPurchased = null, Extras? eventData = null) =>
        _event.Named("consumable_spent")
            .Required("consumable_name", name)
            .With("consumable_amount", amount)
            .With("consumable_balance", balance)
            .IfSet("item_purchased", itemPurchased)
            .Send(eventData);

    /// <summary>
    /// The quantity is sent even when no purchase is named, so a plain gain reports purchase_qty 1.
    /// A source of RewardedAd goes out as Rewarded_Ad.
    /// </summary>
    public void CurrencyAcquired(
        string? name,
        CurrencyType type,
        AcquisitionSource source,
        float amount,
        float balance,
        string? purchaseId = null,
        string? purchaseName = null,
        int purchaseQty = 1,
        Extras? eventData = null) =>
        _event.Named("currency_acquired")
            .Required("currency_name", name)
            .WithSplit("type", type)
            .WithSplit("source", source)
            .With("currency_amount", amount)
            .With("currency_balance", balance)
            .IfSet("purchase_id", purchaseId)
            .IfSet("purchase_name", purchaseName)
            .With("purchase_qty", purchaseQty)
            .Send(eventData);

    public void ItemAcquired(
        string? name,
        CurrencyType type,
        AcquisitionSource source,
        string? resourceType = null,
        Extras? eventData = null) =>
        _event.Named("item_acquired")
            .Required("item_name", name)
            .IfSet("resource_type", resourceType)
            .WithSplit("type", type)
            .WithSplit("source", source)
            .Send(eventData);

    /// <summary>
    /// The id decides whether the click is reported. With an id but no name the event still goes
    /// out, without item_name.
    /// </summary>
    public void StoreItemClick(
        CurrencyType storeType, string? itemId, string? itemName = null, Extras? eventData = null) =>
        _event.Named("store_item_click")
            .WithSplit("type", storeType)
            .Required("item_id", itemId)
            .IfSet("item_name", itemName)
            .Send(eventData);

    /// <summary>
    /// Has no required field, so the event is sent on each call.
    /// </summary>
    public void StoreOpened(CurrencyType storeType, Extras? eventData = null) =>
        _event.Named("store_opened").WithSplit("type", storeType).Send(eventData);
}
