/*
 * Builds a bare panel with a dimmer and a card, named by a public constant so that other code can
 * refer to it without repeating the text.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>Keeps the player's hands off the game between asking for an ad and seeing it.</summary>
public static class SponsorScreen
{
    public const string Name = "Sponsors";

    public static Panel Create() => ScreenOf(new Panel(),
        Dimmer(),
        Card(860, 260, Clock().At(-290, 6), Paragraph(540, 180, 44).Localized("sponsors_word").At(100, 6)))
        .Named(Name);

    /// <summary>
    /// Stacked discs draw the rim: 160 under 146 leaves a ring 7 wide. The hand pivots on its left
    /// end, so it turns about the centre.
    /// </summary>
    private static Image Clock()
    {
        var watch = new StopWatch { _fillTime = 1.5f };
        return Icon("kit/disc", 160).Tinted(Palette.Ink).Holding(
            Icon("kit/disc", 146),
            Icon("kit/disc", 134).Tinted(Palette.Blue).Radial().As(out watch._shieldFull),
            Part(new Image { Color = Palette.Ink }).Sized(68, 8).Pivoted(0, 0.5f).As(out watch._arrow),
            Icon("kit/disc", 22).Tinted(Palette.Ink))
            .With(watch);
    }
}
