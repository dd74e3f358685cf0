/*
 * Checks what is bought, won and equipped in launches that carry the shipped tables, so prices and
 * starting amounts are the real ones. A launch starts with 100 coins and 8 gems, and Money gives
 * them in that order. Purchases go through the stores and the SkinManager, and are checked against
 * balances, change events and the logged currency_spent events together. ProgressionHost.Launch
 * gives each body its own launch; passing the same folder to two of them stands for a restart.
 */
using static Korvane.Tests.Progression.ProgressionHost;

namespace Korvane.Tests.Progression;

public class ShoppingTests
{
    /// <summary>
    /// Read from the configuration of the running launch, so it can be used only inside a Launch
    /// body.
    /// </summary>
    private static FishCoinsPackDef SmallestPack => GameConfigManager.Instance.FishcoinsPacksConfig.PackDefinitions[0];

    [Fact]
    public void Too_little_money_changes_nothing() => Launch(host =>
    {
        // Leaves 2 of the 8 gems. It comes before the handlers are added, since it would otherwise
        // land in the list of changes.
        CurrencyManager.AddFishGem(-6);
        var magnet = new Booster(BoosterType.BoosterFishMagnet);
        CurrencyManager.PurchaseMade.Add(() => Assert.Fail("Nothing was bought."));
        var changes = new List<int>();
        CurrencyManager.SoftCurrencyChanged.Add(changes.Add);
        CurrencyManager.HardCurrencyChanged.Add(changes.Add);

        Assert.False(SkinManager.Instance.BuySkin(Skin.ElDiablo, usingHardCurrency: false));
        Assert.False(SkinManager.Instance.BuySkin(Skin.ElDiablo, usingHardCurrency: true));
        Assert.False(BoosterStore.Instance.Buy(magnet));
        Assert.False(FishCoinsStore.Instance.Buy(SmallestPack));

        Assert.Equal((100, 2), Money);
        Assert.Empty(changes);
        // The default skin counts as bought from the start.
        Assert.Equal(1, SkinManager.Instance.SkinsBoughtCount);
        Assert.Equal(0, BoosterInventoryManager.Instance.GetPossesedBoostersCount(magnet));
        Assert.Empty(host.Events("currency_spent"));
    });

    [Fact]
    public void Purchases_take_their_price_once_and_outlast_a_restart()
    {
        using var data = new TempFolder();
        Launch(host =>
        {
            // That makes 14 gems: 10 go to the pack and 4 to the booster. The pack adds 500 coins
            // to the first 100, and the skin takes 500 of them.
            CurrencyManager.AddFishGem(6);
            Assert.True(FishCoinsStore.Instance.Buy(SmallestPack));
            Assert.True(BoosterStore.Instance.Buy(new Booster(BoosterType.BoosterHeadStart)));
            Assert.True(SkinManager.Instance.BuySkin(Skin.ElDiablo, usingHardCurrency: false));
            // Makes the skin affordable again, so the refusal below can only come from owning it
            // already.
            CurrencyManager.AddFishCoin(500);
            Assert.False(SkinManager.Instance.BuySkin(Skin.ElDiablo, usingHardCurrency: false));
            // Buying does not equip; the console command does, and the second launch checks that
            // the choice was saved.
            Assert.True(SkinManager.Instance.IsSkinEquipped(Skin.Default));
            PlatformServices.Console.Execute("EquipSkin ElDiablo");

            Assert.Equal(
                ["CoinsPack 10", "Booster 4", "Skin 500"],
                host.Events("currency_spent")
                    .Select(spend => $"{spend.GetProperty("item")} {spend.GetProperty("amount")}"));
        }, data);

        Launch(_ =>
        {
            Assert.Equal((600, 0), Money);
            var (skins, boosters) = (SkinManager.Instance, BoosterInventoryManager.Instance);
            Assert.Equal((2, Skin.ElDiablo), (skins.SkinsBoughtCount, skins.EquippedSkin));
            Assert.Equal(1, boosters.GetPossesedBoostersCount(new(BoosterType.BoosterHeadStart)));
        }, data);
    }

    [Fact]
    public void Balances_and_the_price_of_a_continue_stop_at_the_largest_number() => Launch(_ =>
    {
        // Added to the 100 coins already there, this would overflow an int, so the balance has to
        // stop at the maximum.
        CurrencyManager.AddFishCoin(int.MaxValue);
        CurrencyManager.AddFishGem(int.MaxValue);
        Assert.Equal((int.MaxValue, int.MaxValue), Money);

        var prices = new List<int>();
        // Seventy rounds go past 32 and 64 doublings, where a price made by shifting bits would
        // wrap round to small numbers.
        while (prices.Count < 70)
        {
            prices.Add(ContinueManager.Instance.GetContinuePrice());
            ContinueManager.Instance.ContinueCountdownEnd();
        }

        Assert.Equal([5, 10, 20, 40], prices[..4]);
        // The price is 5 doubled once per continue: 28 doublings give 1,342,177,280, which still
        // fits, and the 29th would pass int.MaxValue.
        Assert.All(prices[29..], price => Assert.Equal(int.MaxValue, price));
        // A new run brings the price back to its start.
        GameMaster.GameStarted.Invoke();
        Assert.Equal(5, ContinueManager.Instance.GetContinuePrice());
    });

    /// <summary>
    /// Enum parsing would accept numbers and comma lists, so "9", "99" and "Stripy, Tangy" have to
    /// be refused on purpose; "goldy" shows that case matters.
    /// </summary>
    [Fact]
    public void A_damaged_skin_name_falls_back_to_the_default() => Launch(host =>
        Assert.All(["goldy", "9", "99", "Stripy, Tangy", ""], name =>
        {
            PersistentStorage.SetString(SkinManager.SKIN_EQUIPPED_STORAGE_KEY, name);
            // Taking back the launch's own copy makes the manager read the damaged name from
            // storage without a restart.
            host.TakeCloudCopy(host.CloudCopy());
            Assert.Equal(Skin.Default, SkinManager.Instance.CurrentlyEquippedSkin.Name);
            Assert.True(SkinManager.Instance.IsSkinEquipped(Skin.Default));
        }));

    [Fact]
    public void The_last_skin_completes_the_collection() => Launch(_ =>
    {
        var announcedAt = new List<int>();
        SkinManager.AllSkinsGained.Add(() => announcedAt.Add(SkinManager.Instance.SkinsBoughtCount));

        // Includes the default skin, which is owned already and must not upset the count. The
        // event has to come once, after the last skin is counted; a skin added to the enum changes
        // the 22.
        Array.ForEach(Enum.GetValues<Skin>(), SkinManager.Instance.UnlockSkin);

        Assert.Equal([22], announcedAt);
    });

    [Fact]
    public void Equipping_and_unequipping_never_make_or_lose_a_booster() => Launch(_ =>
    {
        var inventory = BoosterInventoryManager.Instance;
        // Two objects of one type: stock is counted by type, but what is equipped is a particular
        // object.
        var (magnet, twin) = (new Booster(BoosterType.BoosterFishMagnet), new Booster(BoosterType.BoosterFishMagnet));
        Assert.False(inventory.Equip(magnet));
        inventory.AddToInventory(magnet);
        Assert.True(inventory.Equip(magnet));

        // The twin is not the equipped object, so nothing returns to stock. The count is 0 because
        // equipping took the magnet out of it.
        inventory.Unequip(twin);
        Assert.Equal((0, true), (inventory.GetPossesedBoostersCount(magnet), inventory.IsEquipped(magnet)));
        inventory.Unequip(magnet);
        // The second call finds nothing equipped and must not add another booster.
        inventory.Unequip(magnet);
        Assert.Equal(1, inventory.GetPossesedBoostersCount(magnet));

        // The twin can be equipped from the stock that the magnet returned to. UseEquipped then
        // hands it over and empties the slot, so a second call gives nothing.
        inventory.Equip(twin);
        Assert.Equal([twin], inventory.UseEquipped());
        Assert.Empty(inventory.UseEquipped());
    });

    [Fact]
    public void Each_kind_of_reward_reaches_its_service() => Launch(host =>
    {
        var rewards = RewardManager.Instance;
        rewards.AddReward(new(RewardType.SoftCurrency, "250"), RewardOrigin.Wheel);
        rewards.AddReward(new(RewardType.HardCurrency, "2"), RewardOrigin.WheelDouble);
        // The parameter is not an amount here: "3" adds one booster and appears as "3x" in the
        // reward's text. For currencies and spins it is the amount.
        rewards.AddReward(new(RewardType.Booster2, "3"), RewardOrigin.LevelUp);
        rewards.AddReward(new(RewardType.Skin, "Goldy"), RewardOrigin.LevelUp);
        rewards.AddReward(new(RewardType.Spin, "2"), RewardOrigin.LevelUp);

        Assert.Equal((350, 10), Money);
        Assert.Equal(1, BoosterInventoryManager.Instance.GetPossesedBoostersCount(new(BoosterType.BoosterFishMagnet)));
        Assert.True(SkinManager.Instance.IsSkinBought(Skin.Goldy));
        Assert.Equal(2, WheelOfFortuneManager.Instance.SpinCount);
        Assert.Equal(
            ["wheel_reward", "level_reward"],
            host.Events("currency_acquired").Select(gain => gain.GetProperty("purchase_id").GetString()));
        Assert.Equal("3x", rewards.GetRewardText(new(RewardType.Booster2, "3")));
    });
}
