/*
 * Keeps the shared interface colours as fixed static values, which Lettering and the screens read
 * by name. Solid colours come straight from a hex code; Haze and Shade also get an alpha, so they
 * tint what lies behind them.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The colours of the interface, the same as in its art.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#0B2A4A");
    public static readonly Color Muted = Color.Hex("#5B6B7F");
    public static readonly Color Cream = Color.Hex("#FFF7E3");
    public static readonly Color Green = Color.Hex("#4FC93C");
    public static readonly Color Blue = Color.Hex("#1FA7E8");
    public static readonly Color Red = Color.Hex("#FF5470");
    public static readonly Color Coin = Color.Hex("#FFC928");
    public static readonly Color Gem = Color.Hex("#B14DF0");
    public static readonly Color Sunlight = Color.Hex("#FFF3A6");
    /// <summary>
    /// At alpha 0.55 the layer lets 45% of the picture behind it through; Shade, at 0.66, lets
    /// through 34%.
    /// </summary>
    public static readonly Color Haze = Color.Hex("#0A55A8").WithAlpha(0.55f);
    public static readonly Color Shade = Color.Hex("#061C38").WithAlpha(0.66f);
}
