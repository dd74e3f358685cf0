/*
 * Spends gems in the shop and checks the balance along the way, then again after a restart on the
 * same folder. Holdings gathers coins, gems and magnets into one tuple, so that a purchase is
 * checked together with what it must leave alone. A new game starts with 100 coins and 8 gems, and
 * the sums in the tests build on that.
 */
namespace Korvane.Tests.Journeys;

public class ShopJourney
{
    private static (int Coins, int Gems, int Magnets) Holdings =>
        (Coins, Gems, BoosterInventoryManager.Instance.GetPossesedBoostersCount(new(BoosterType.BoosterFishMagnet)));

    [Fact]
    public void Gems_buy_coins_and_boosters_while_they_last_and_a_restart_keeps_them()
    {
        using var data = new TempFolder();
        var folder = data.Path;

        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(folder);
            game.OpenMenu();
            game.OpenShop();
            // This pack costs 10 gems and the player has 8, so nothing changes. With 16 more, the
            // 1100 pack takes 20 of the 24 and leaves 4.
            game.ClickOn("Pack/500");
            Assert.Equal((100, 8, 0), Holdings);

            CurrencyManager.AddFishGem(16);
            game.ClickOn("Pack/1100");
            Assert.Equal((1200, 4, 0), Holdings);

            game.ClickOn("InAppPanel/Gems");
            game.ClickOn(nameof(BoosterType.BoosterFishMagnet));
            // The first magnet costs 3 of the 4 gems; the second click finds 1 left and buys
            // nothing.
            game.ClickOn(nameof(BoosterType.BoosterFishMagnet));
            Assert.True(Widgets.IsVisible("BoosterFishMagnet/You have 1"));
            game.BackToMenu();
        });

        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(folder);
            Assert.Equal((1200, 1, 1), Holdings);
        });
    }

    [Fact]
    public void The_choice_of_boosters_waits_for_the_shop_and_offers_what_was_bought_there() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        game.OpenBoosters();
        game.ClickWhenReady("Gems");
        game.Run(10);
        game.ClickOn("InAppPanel/BoosterFishMagnet");
        game.Press(Key.Escape);
        Assert.False(GameMaster.IsPlaying);
        Assert.True(Widgets.IsVisible("BoosterFishMagnet/1"));

        game.BeginRun(BoosterType.BoosterFishMagnet);
        // The run uses the magnet in stock, so the gems stay at 8 - 3 = 5.
        Assert.Equal((100, 5, 0), Holdings);
        Assert.True(BoostersManager.IsBoosterActive(BoosterType.BoosterFishMagnet));
    });

    [Fact]
    public void Packs_show_the_bonuses_and_marks_of_their_table() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        game.OpenMenu();
        game.OpenShop();

        var packs = World.Find<FishCoinsStorePanel>()!.Children.Select(pack =>
            string.Join('|', pack.GetAllInChildren<Label>().Select(label => label.Text)));

        Assert.Equal(
            [
                "500|10", "1100|10% bonus|20", "2400|20% bonus|Most popular|40",
                "5200|30% bonus|80", "12000|50% bonus|160", "25000|66% bonus|Best value|300",
            ],
            packs);
    });
}
