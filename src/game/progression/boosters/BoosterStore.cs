/*
 * Takes the gems first and adds the booster only if that succeeded, so a refused purchase changes
 * neither balance nor inventory. AddBooster charges nothing, and a pack goes through it item by
 * item.
 */
namespace Korvane.PelorinRush;

/// <summary>Sells boosters for gems, and hands out those that are won.</summary>
public sealed class BoosterStore : Manager<BoosterStore>
{
    public bool Buy(Booster productDef)
    {
        if (!CurrencyManager.Instance.PurchaseWithHardCurrency(productDef.Price, CurrencySpentFor.Booster))
        {
            return false;
        }

        AddBooster(productDef);
        AnalyticsHelper.LogBoosterBought(productDef.Type);
        return true;
    }

    public void AddBooster(Booster boosterDef) => BoosterInventoryManager.Instance.AddToInventory(boosterDef);

    public void AddBooster(BoosterPackDef productDef) => Array.ForEach(productDef.Items, AddBooster);
}
