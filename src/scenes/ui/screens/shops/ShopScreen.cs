/*
 * Builds the shop with its two tabbed pages and offers an extension that turns other buttons into
 * shortcuts to a tab. Create sets up the tabs under one TabManager; Pack and Booster make the
 * goods, and both hand their price label to Ware, which supplies the pressable card and the green
 * price strip. Each ware carries its own purchase component, filled with the labels, icon or
 * sparks that it has to update.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The shop's two tabs: packs of coins, and boosters.</summary>
public static class ShopScreen
{
    private const float WareHeight = 510;

    public static Panel Create()
    {
        var panel = new InAppPanel();
        // A tab and its page share a key, the name of a ShopType member, so both have to change
        // together. The coin page gets a single Pack inside ListOf with a FishCoinsStorePanel,
        // whereas the booster page lists its three wares outright.
        return ScreenOf(panel,
            SeaBackdrop(),
            Box(1500, 610,
                Row(12,
                    Tab(nameof(ShopType.FishCoinsShop), "shop_coins", 360),
                    Tab(nameof(ShopType.BoostersShop), "shop_boosters", 360))
                    .At(Alignment.Top, 0, 34),
                Card(1500, 610),
                TabPage(nameof(ShopType.FishCoinsShop), ListOf(new FishCoinsStorePanel(), Row(14, Pack()))),
                TabPage(nameof(ShopType.BoostersShop),
                    Row(28,
                        Booster(BoosterType.BoosterFishMagnet, "magnet"),
                        Booster(BoosterType.BoosterHeadStart, "head-start"),
                        Booster(BoosterType.BoosterDoubleDash, "double-dash"))))
                .At(0, -86).With(new TabManager()).As(out panel.Tabs).With(new PanelTween { Duration = 0.3f }),
            BackButton().As(out panel.BackButton),
            Wallet.Corner());
    }

    /// <summary>Makes the button open the shop on a tab.</summary>
    public static Button OpensShop(this Button button, ShopType tab) =>
        button.With(new OpenInappPanelButton { ShopToOpen = tab });

    private static Button Pack()
    {
        var pack = new PurchaseFishCoinsButton();
        var featured = new FeaturedLabel();
        // A local function and not a shared label, because each call has to return a new node. The
        // two marks lie at the same place on the red ribbon, so showing both would print one over
        // the other.
        Label Mark() => Paragraph(186, 54, 25, Lettering.White).At(0, 4);

        // At this width Ware makes the price strip 226 - 36 = 190 wide, below its cap of 280.
        return Ware(226, Text(42).As(out pack.GemsPriceLabel),
            Glow(280).At(0, 44),
            IconSlot(196).At(0, 40).As(out pack.Icon),
            Amount(Icon("icons/coin", 44), Text(44, Lettering.Gold).As(out pack.CoinsCountLabel)).At(0, 176),
            Text(30, Lettering.Green).Sized(200, 44).At(0, -98).As(out pack.BonusLabel),
            Picture("kit/button-red", 214, 72,
                Mark().As(out featured.BestValueLabel),
                Mark().As(out featured.MostPopularLabel))
                .Named("Featured").At(Alignment.Top, 0, -2).Turned(3).With(featured).As(out pack.FeaturedLabel))
            .Named("Pack").With(pack);
    }

    private static Button Booster(BoosterType type, string art)
    {
        // The sound is kept in the component and also attached to the button below, so the source
        // that the component holds is part of the tree. Each booster has a source of its own.
        var booster = new PurchaseBoosterButton { _type = type, _sound = Sounds.Source(Sfx.Star) };
        // The text codes are made from the enum member's name, such as BoosterFishMagnet_desc and
        // BoosterFishMagnet_hint. Renaming a member changes the codes looked up here, and the hint
        // on BoosterChoice's cards as well. The price strip is capped at 280 here, since 440 - 36
        // = 404 is wider.
        return Ware(440, Text(42).As(out booster._price),
            Rays(330).At(0, 88),
            Sparks.Burst(24, 240).At(0, 88).As(out booster._sparks),
            Icon($"boosters/{art}", 170).At(0, 88),
            Caption($"{type}_desc", 38).Sized(400, 52).At(0, 208),
            Glass(396, 80, Paragraph(372, 72, 27, TextStyle.Plain).Localized($"{type}_hint")).At(0, -40),
            Text(28, Lettering.Gold).Sized(390, 36).At(0, -108).As(out booster._owned))
            .Named(type.ToString()).With(booster._sound).With(booster);
    }

    /// <summary>A card that is one large button, with its price in gems at the foot.</summary>
    private static Button Ware(float width, Label price, params Node[] children) =>
        Pressable(Picture("kit/card-sea", width, WareHeight, children).Holding(
            Picture("kit/button-green", MathF.Min(width - 36, 280), 92, Amount(Icon("icons/gem", 48), price).At(0, 6))
                .At(Alignment.Bottom, 0, 70)));
}
