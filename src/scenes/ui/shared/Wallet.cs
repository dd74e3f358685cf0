using static Korvane.Common.AnalyticsManager;
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The player's balances, at the top right of a screen.</summary>
public static class Wallet
{
    private const float Width = 220;
    private const float Gap = 44;

    /// <summary>Both balances.</summary>
    public static Entity Corner() => Group("Wallet", Coins(place: 1), Gems(place: 0));

    /// <param name="place">How many other balances stand to its right.</param>
    public static Image Coins(int place) => Balance("Coins", "icons/coin", CurrencyType.Soft, place);

    /// <inheritdoc cref="Coins"/>
    public static Image Gems(int place) => Balance("Gems", "icons/gem", CurrencyType.Premium, place);

    private static Image Balance(string name, string art, CurrencyType type, int place) =>
        Pill(Icon(art, 72).Named("Image"), Text(36, TextStyle.Plain), Width)
            .Named(name).With(new CurrencyLabel { currencyType = type })
            .At(Alignment.TopRight, -Margin - Width / 2 - place * (Width + Gap), -Margin - 38);
}
