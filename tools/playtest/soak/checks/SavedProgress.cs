namespace Korvane.PelorinRush.Playtest;

/// <summary>What a player would miss if a save lost it, as the game's services tell it.</summary>
internal static class SavedProgress
{
    /// <summary>How many of each booster on sale the player has, an equipped one included.</summary>
    public static IEnumerable<int> Boosters =>
        GameConfigManager.Instance.BoostersConfig.BoostersPriceCache.Keys.Select(Owned);

    public static string Describe() => string.Join("; ",
        $"coins {CurrencyManager.Instance.SoftCurrencyValue + Owed(RewardType.SoftCurrency)}",
        $"gems {CurrencyManager.Instance.HardCurrencyValue + Owed(RewardType.HardCurrency)}",
        $"spins {WheelOfFortuneManager.Instance.SpinCount + Owed(RewardType.Spin)}",
        $"boosters {string.Join(' ', Boosters.Zip(BoostersOwed, (owned, owed) => owned + owed))}",
        $"skins {string.Join(' ', Enum.GetValues<Skin>().Where(SkinManager.Instance.IsSkinBought))}",
        $"wears {SkinManager.Instance.EquippedSkin}",
        $"level {QuestManager.Instance.Level}",
        $"quests done {QuestManager.Instance.GetAllCompletedQuests().Count}",
        $"best {UserManager.Instance.BestDistance.Value}");

    // A level-up that a kill cut short pays the rest at the next launch, so those rewards are the player's already.
    private static IEnumerable<Reward> OwedRewards => PelorinRushQuestManager.Instance.OwedRewards;

    private static IEnumerable<int> BoostersOwed =>
        GameConfigManager.Instance.BoostersConfig.BoostersPriceCache.Keys
            .Select(type => OwedRewards.Count(reward => RewardManager.BoosterOf(reward.type) == type));

    private static int Owed(RewardType type) =>
        OwedRewards.Where(reward => reward.type == type).Sum(reward => reward.Amount);

    private static int Owned(BoosterType type)
    {
        var (inventory, booster) = (BoosterInventoryManager.Instance, new Booster(type));
        return inventory.GetPossesedBoostersCount(booster) + (inventory.IsEquipped(booster) ? 1 : 0);
    }
}
