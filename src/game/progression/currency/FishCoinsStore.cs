/*
 * Charges the gems first and adds the coins only if that succeeded, so a pack that costs too much
 * changes nothing. The gain is logged here, the spend by CurrencyManager.
 */
namespace Korvane.PelorinRush;

/// <summary>Exchanges gems for packs of coins.</summary>
public sealed class FishCoinsStore : Manager<FishCoinsStore>
{
    public bool Buy(FishCoinsPackDef productDef)
    {
        if (!CurrencyManager.Instance.PurchaseWithHardCurrency(productDef.GemsPrice, CurrencySpentFor.CoinsPack))
        {
            return false;
        }

        CurrencyManager.AddFishCoin(productDef.Count);
        AnalyticsHelper.LogSoftCurrency(
            productDef.Count, AnalyticsManager.AcquisitionSource.Store, productDef.Name.ToString());
        return true;
    }
}
