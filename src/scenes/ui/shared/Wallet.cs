using static Korvane.Common.AnalyticsManager;
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The player's balances, at the top right of a screen.</summary>
public static class Wallet
{
    private const float Width = 220;
    private const float Gap = 44;

    /// <summary>Both balances, as ways into the shop.</summary>
    public static Entity Corner() => Group("Wallet", Coins(place: 1).LeadingToShop(), Gems(place: 0).LeadingToShop());

    /// <summary>Both balances, on a screen that the shop must not interrupt.</summary>
    public static Entity PlainCorner() => Group("Wallet", Coins(place: 1), Gems(place: 0));

    /// <param name="place">How many other balances stand to its right.</param>
    public static Image Coins(int place) => Balance("Coins", "icons/coin", CurrencyType.Soft, place);

    /// <inheritdoc cref="Coins"/>
    public static Image Gems(int place) => Balance("Gems", "icons/gem", CurrencyType.Premium, place);

    /// <summary>Coins lead to where they are sold, and gems to the boosters that they buy.</summary>
    private static Button LeadingToShop(this Image balance)
    {
        bool isCoins = balance.Require<CurrencyLabel>().currencyType == CurrencyType.Soft;
        var plus = Picture("kit/button-green", 36, 38, Icon("glyphs/plus", 24).At(0, 2)).At(Alignment.Left, 38, -22);
        return Pressable(isCoins ? balance.Holding(plus) : balance)
            .OpensShop(isCoins ? ShopType.FishCoinsShop : ShopType.BoostersShop);
    }

    private static Image Balance(string name, string art, CurrencyType type, int place) =>
        Pill(Icon(art, 72).Named("Image"), Text(36, TextStyle.Plain), Width)
            .Named(name).With(new CurrencyLabel { currencyType = type })
            .At(Alignment.TopRight, -Margin - Width / 2 - place * (Width + Gap), -Margin - 38);
}
