/*
 * Pictures the skin shop and then the shop's two tabs in one session, with each step building on
 * the last. The coins and gems are granted before the menu opens, and the skin must be browsed to
 * before it is bought.
 */
namespace Korvane.PelorinRush.Playtest;

/// <summary>The skin shop in each of its states, and both tabs of the shop.</summary>
internal sealed class ShopsChapter : Chapter
{
    public override void Play(Tour tour)
    {
        using var game = GameDriver.Launch();
        CurrencyManager.AddFishCoin(1400);
        CurrencyManager.AddFishGem(40);
        game.OpenMenu();
        game.OpenSkins();
        game.ClickOn("Info");
        game.Run(0.4f);
        tour.Snap("skin-worn");

        game.BrowseTo(Skin.ElDiablo);
        tour.Snap("skin-for-sale");

        game.ClickOn("BuyWithCoins");
        game.Run(0.3f);
        tour.Snap("skin-bought");

        game.BrowseTo(Skin.Drago);
        tour.Snap("skin-locked");

        game.ClickOn("Lock");
        game.Run(0.5f);
        tour.Snap("skin-refused");

        game.BackToMenu();
        game.OpenShop();
        tour.Snap("coins");

        // Picks the last entry of the coin panel by position, whatever it is called; the 40 gems
        // granted above are meant to fall short of it.
        game.ClickOn(World.Find<FishCoinsStorePanel>()!.Children[^1]);
        game.Run(0.3f);
        tour.Snap("too-few-gems");

        game.ClickOn("shop_boosters");
        game.ClickWhenReady(nameof(BoosterType.BoosterHeadStart));
        game.Run(0.25f);
        tour.Snap("boosters");
    }
}
