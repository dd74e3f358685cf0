using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>The stored record of the boosters that are owned, and of those equipped for the next run.</summary>
public sealed class BoosterInventory
{
    public const string BoosterInventoryStorageCode = "BoosterInventory";

    [JsonInclude] private List<BoosterInventoryItem> _ownedItems = [];
    [JsonInclude] private List<Booster> _equippedItems = [];

    public IReadOnlyList<Booster> EquippedBoosters => _equippedItems;

    public static BoosterInventory Load()
    {
        var inventory = PersistentStorage.GetObject<BoosterInventory>(BoosterInventoryStorageCode) ?? new();
        inventory._ownedItems.RemoveAll(item => item is null);
        inventory._equippedItems.RemoveAll(booster => booster is null || !Enum.IsDefined(booster.Type));
        return inventory;
    }

    public int GetCount(Booster booster) => GetOwnedByType(booster.Type).Quantity;

    public bool IsOwned(Booster booster) => GetCount(booster) > 0;

    /// <summary>Whether this very object is equipped, not just one of its type.</summary>
    public bool IsEquipped(Booster booster) => _equippedItems.Contains(booster);

    public void Add(Booster booster, int count)
    {
        GetOwnedByType(booster.Type).Add(count);
        Save();
    }

    public void Remove(Booster booster)
    {
        GetOwnedByType(booster.Type).Remove(1);
        Save();
    }

    /// <summary>Moves one owned booster of the type to the equipped ones; false when there is none.</summary>
    public bool Equip(Booster booster)
    {
        if (!IsOwned(booster))
        {
            return false;
        }

        _equippedItems.Add(booster);
        Remove(booster);
        return true;
    }

    /// <summary>Gives an equipped booster back; one that is not equipped changes nothing. Always true.</summary>
    public bool Unequip(Booster booster)
    {
        if (_equippedItems.Remove(booster))
        {
            Add(booster, 1);
        }

        return true;
    }

    /// <summary>Uses up the equipped boosters and returns them.</summary>
    public List<Booster> UseEquipped()
    {
        List<Booster> used = [.. _equippedItems];
        _equippedItems.Clear();
        Save();
        return used;
    }

    private BoosterInventoryItem GetOwnedByType(BoosterType type)
    {
        if (_ownedItems.Find(owned => owned.Booster.Type == type) is not { } item)
        {
            item = new BoosterInventoryItem { Booster = new Booster(type) };
            _ownedItems.Add(item);
        }

        return item;
    }

    private void Save() => PersistentStorage.SetObject(BoosterInventoryStorageCode, this);
}
