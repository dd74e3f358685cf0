/*
 * Keeps the one live booster inventory and forwards calls to it; the inventory itself writes its
 * changes to the store. Initialize reads the stored record and repeats that after every load of
 * the store, which replaces the inventory object.
 */
namespace Korvane.PelorinRush;

/// <summary>Holds the player's <see cref="BoosterInventory"/>.</summary>
public sealed class BoosterInventoryManager : Manager<BoosterInventoryManager>
{
    /// <summary>The player asked to equip a booster, whether or not one is owned.</summary>
    public static readonly BetterEvent<BoosterType> ActiveBoosterAdded = new();

    private BoosterInventory _inventory = new();

    public int GetPossesedBoostersCount(Booster booster) => _inventory.GetCount(booster);

    public bool IsEquipped(Booster booster) => _inventory.IsEquipped(booster);

    public void AddToInventory(Booster booster) => _inventory.Add(booster, 1);

    public bool Equip(Booster booster)
    {
        ActiveBoosterAdded.Invoke(booster.Type);
        return _inventory.Equip(booster);
    }

    public void Unequip(Booster booster) => _inventory.Unequip(booster);

    public List<Booster> UseEquipped() => _inventory.UseEquipped();

    protected override void Initialize()
    {
        Load();
        // Without this, the record read earlier would stay in use after a load and overwrite the
        // new one at its next save.
        PersistentStorage.Loaded.Add(Load);
    }

    private void Load() => _inventory = BoosterInventory.Load();
}
