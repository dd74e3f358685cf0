/*
 * Keeps the two balances and sends every gain and spend through Balance.Add, which clamps,
 * announces and stores the new value. Both purchase methods meet in Purchase and log the spend
 * only if it was paid. Initialize loads the balances and makes the starting gift; a later load of
 * the store goes through Reload instead.
 */
using static Korvane.Common.AnalyticsManager;

namespace Korvane.PelorinRush;

/// <summary>Holds the coins (soft) and the gems (hard). A spend takes its whole price or changes nothing.</summary>
public sealed class CurrencyManager : Manager<CurrencyManager>
{
    public const string SOFT_CURRENCY_VALUE_KEY = "kvn.brenwick.softCurrencyValue";
    public const string HARD_CURRENCY_VALUE_KEY = "kvn.brenwick.hardCurrencyValue";

    public static readonly BetterEvent<int> SoftCurrencyChanged = new();
    public static readonly BetterEvent<int> HardCurrencyChanged = new();
    public static readonly BetterEvent PurchaseMade = new();

    [SceneField] internal int StartingCoinsValue = 100;
    [SceneField] internal int StartingGemsValue = 8;

    private readonly Balance _coins = new(SOFT_CURRENCY_VALUE_KEY, SoftCurrencyChanged);
    private readonly Balance _gems = new(HARD_CURRENCY_VALUE_KEY, HardCurrencyChanged);

    public int SoftCurrencyValue => _coins.Value;

    public int HardCurrencyValue => _gems.Value;

    public static void AddFishCoin(int count) => Instance.AddSoftCurrency(count);

    public static void AddFishGem(int count) => Instance.AddHardCurrency(count);

    public void AddSoftCurrency(int value) => _coins.Add(value);

    public void AddHardCurrency(int value) => _gems.Add(value);

    public bool PurchaseWithSoftCurrency(int price, CurrencySpentFor purpose)
    {
        var paid = Purchase(coins: price, gems: 0);
        if (paid)
        {
            AnalyticsHelper.LogSoftCurrencySpent(purpose, price);
        }

        return paid;
    }

    public bool PurchaseWithHardCurrency(int price, CurrencySpentFor purpose)
    {
        var paid = Purchase(coins: 0, gems: price);
        if (paid)
        {
            AnalyticsHelper.LogHardCurrencySpent(purpose, price);
        }

        return paid;
    }

    protected override void Initialize()
    {
        // Add builds on the value in memory, so the stored balances must be read before anything
        // is added.
        _coins.Load();
        _gems.Load();
        PlatformServices.Console.Register(nameof(AddFishCoin), AddFishCoin);
        PlatformServices.Console.Register(nameof(AddFishGem), AddFishGem);

        // Every launch is a first run until a run ends; a stored balance shows that the gift has been made.
        if (FirstRunManager.Instance.IsFirstRun && !_coins.IsStored)
        {
            AddSoftCurrency(StartingCoinsValue);
            AddHardCurrency(StartingGemsValue);
        }

        PersistentStorage.Loaded.Add(Reload);
    }

    private bool Purchase(int coins, int gems)
    {
        // Both balances are checked before either is charged. With 8 gems, a price of 9 is refused
        // and a price of 8 leaves 0.
        if (_coins.Value < coins || _gems.Value < gems)
        {
            return false;
        }

        // Widened before the sign is turned, because negating int.MinValue as an int overflows.
        // The currency that is not being spent gets an Add of 0, which still announces and stores
        // it.
        _coins.Add(-(long)coins);
        _gems.Add(-(long)gems);
        // Raised once both balances have been changed, so a handler reads what is left after the
        // purchase.
        PurchaseMade.Invoke();
        return true;
    }

    private void Reload()
    {
        // Both are loaded before either is announced, so that a handler of the first event does
        // not read the other currency's old balance.
        _coins.Load();
        _gems.Load();
        _coins.Announce();
        _gems.Announce();
    }
}
