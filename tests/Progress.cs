namespace Korvane.Tests;

/// <summary>What the player of the present launch has. Every test sees these names.</summary>
internal static class Progress
{
    public static int Coins => CurrencyManager.Instance.SoftCurrencyValue;

    public static int Gems => CurrencyManager.Instance.HardCurrencyValue;

    public static (int Coins, int Gems) Money => (Coins, Gems);

    public static PelorinRushQuestManager Quests => PelorinRushQuestManager.Instance;
}
