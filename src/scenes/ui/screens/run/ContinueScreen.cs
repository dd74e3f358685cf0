/*
 * Lays out the offer to carry on and wires it to a ContinuePanel. Create makes the panel first,
 * then passes it through the tree, where the As(out ...) calls and the Clock helper store the
 * nodes that the panel drives. The offer is one group with its own PanelTween, while the resume
 * countdown is a sibling of that group, so it can show after the offer has gone.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The offer to go on after a death, and the countdown back into the run.</summary>
public static class ContinueScreen
{
    public static Panel Create()
    {
        // Held in a variable because the same wallet goes into the panel's list of currency
        // buttons and into the tree. A second Wallet.Corner() call would leave the panel pointing
        // at a wallet that isn't on the screen.
        var wallet = Wallet.Corner();
        var panel = new ContinuePanel { _addCurrencyButtons = [wallet] };
        // The game over panel belongs to another screen, so the reference arrives through a
        // callback and not from this tree.
        Links.To<GameOverPanel>(gameOver => panel._gameOverPanel = gameOver);
        return ScreenOf(panel,
            Dimmer().As(out panel._background),
            wallet,
            Group("Offer",
                Ribbon(Caption("continue_header", 48), 640, Tone.Red).At(0, 280).As(out panel._headerText),
                Clock(panel).At(0, 80).As(out panel._clockObject),
                Caption("continue_line", 36).Sized(1100, 56).Wrapped().At(0, -88).As(out panel._line),
                Row(36,
                    IconTextButton("glyphs/video", "continue_video", Tone.Purple, 400, 132)
                        .WithShortcut(Key.V, "V").As(out panel._buttonSaveForVideo),
                    ToneButton(Tone.Green, 400, 132, Amount(Icon("icons/gem", 76), Text(64).As(out panel._coinPrice)))
                        .Named("continue_gems").OnKey(Key.Enter).As(out panel._buttonSaveForCoins))
                    .At(0, -196),
                TextButton("continue_no", Tone.Grey, 340, 84).At(0, -322).OnKey(Key.Escape).As(out panel._buttonNo))
                .With(new PanelTween()),
            Text(280, Lettering.Gold).Named("Countdown").At(0, 40).Scaled(0.4f).As(out panel._resumeGameCountdown))
            .With(panel._countdownSFX = Sounds.Source(Sfx.Countdown));
    }

    /// <summary>
    /// Two rings of the same size lie on top of each other. The faint white one marks the full
    /// circle, and the radial one, kept as _clockFill, is the part whose fill can change.
    /// </summary>
    private static Entity Clock(ContinuePanel panel) => Box(260, 260,
        Glow(460, Palette.Red.WithAlpha(0.5f)),
        Icon("kit/dial", 260),
        Icon("kit/ring", 240).Tinted(Color.White.WithAlpha(0.2f)),
        Icon("kit/ring", 240).Tinted(Palette.Coin).Radial().As(out panel._clockFill),
        Icon("icons/heart", 136).With(new AttentionButton()));
}
