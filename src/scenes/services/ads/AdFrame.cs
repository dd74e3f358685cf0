using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>What every house ad stands in: the painted sea, a mark that says it is an ad, and the way out.</summary>
internal static class AdFrame
{
    public static void Open(ServiceWindow window, string name, params Node[] children) =>
        window.Open(name,
        [
            SeaBackdrop(),
            .. children,
            Glass(200, 60, Caption("house_ad_label", 26).Stretched(new Insets(16, 0)))
                .Pinned(Alignment.TopLeft, Margin, Margin),
            window.CloseButton(Margin + 40),
        ]);
}
