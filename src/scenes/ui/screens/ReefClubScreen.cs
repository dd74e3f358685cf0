/*
 * Builds a dialog over a dimmed screen, where the thanks button and the close button do the same
 * thing: pop it. The sum shown is read from TutorialManager.WelcomeCoins as the screen is built,
 * so the text follows that value.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The one-page welcome of the Veltrana reef club, and its gift.</summary>
public static class ReefClubScreen
{
    public static Panel Create() => ScreenOf(new VeltranaPanel(),
        Dimmer(),
        Dialog("reef_club_header", 1000, 600,
            Box(300, 300, Rays(380, Palette.Coin), Icon("props/reef-club", 250).With(Bobbing(6, 3))).At(-300, 50),
            Paragraph(560, 210, 32).Localized("reef_club_text").Aligned(Alignment.Left).At(170, 112),
            Picture("kit/inset-gold", 560, 96,
                Amount(Icon("icons/coin", 68), Text(56, text: $"+{TutorialManager.WelcomeCoins}")))
                .At(170, -56),
            MainButton("reef_club_thanks", 440, 116).At(0, -200).Pops(),
            CloseButton().Pops()));
}
