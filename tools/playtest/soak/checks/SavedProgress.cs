namespace Korvane.PelorinRush.Playtest;

/// <summary>What a player would miss if a save lost it, as the game's services tell it.</summary>
internal static class SavedProgress
{
    /// <summary>How many of each booster on sale the player has, an equipped one included.</summary>
    public static IEnumerable<int> Boosters =>
        GameConfigManager.Instance.BoostersConfig.BoostersPriceCache.Keys.Select(Owned);

    public static string Describe() => string.Join("; ",
        $"coins {CurrencyManager.Instance.SoftCurrencyValue}",
        $"gems {CurrencyManager.Instance.HardCurrencyValue}",
        $"spins {WheelOfFortuneManager.Instance.SpinCount}",
        $"boosters {string.Join(' ', Boosters)}",
        $"skins {string.Join(' ', Enum.GetValues<Skin>().Where(SkinManager.Instance.IsSkinBought))}",
        $"wears {SkinManager.Instance.EquippedSkin}",
        $"level {QuestManager.Instance.Level}",
        $"quests done {QuestManager.Instance.GetAllCompletedQuests().Count}",
        $"best {UserManager.Instance.BestDistance.Value}");

    private static int Owned(BoosterType type)
    {
        var (inventory, booster) = (BoosterInventoryManager.Instance, new Booster(type));
        return inventory.GetPossesedBoostersCount(booster) + (inventory.IsEquipped(booster) ? 1 : 0);
    }
}
