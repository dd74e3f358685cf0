/*
 * Builds the whole popup in one expression. The panel is made first, because each As call stores a
 * finished widget in one of its fields, and those fields are its only links to the tree after
 * Create returns.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The free spins that came while the player was away from the menu, shown over it.</summary>
public static class NewSpinScreen
{
    public static Panel Create()
    {
        var panel = new NewSpinPopup();
        // The row below starts empty: this icon is only a template that the component holds, not a
        // child of the screen.
        var icons = new FreeSpinsCountPanel { _spinIconTemplate = Icon("icons/wheel", 220).Entity };
        return ScreenOf(panel,
            Dimmer(),
            Rays(980).At(0, 40),
            Glow(620).At(0, 40),
            Sparks.Burst(48, 480).At(0, 40).As(out panel._sparks),
            Ribbon(Caption("wheel_free_spins", 48), 640, Tone.Gold).At(0, 290).With(new PanelTween()),
            Box(900, 420,
                Row(20).At(0, 40).With(icons).As(out panel._freeSpinsCountPanel),
                Text(68, Lettering.Gold).Sized(1200, 90).At(0, -150).As(out panel._text))
                .As(out panel._reward),
            TapArea().OnKey(Key.Enter).OnKey(Key.Escape).Pops(),
            Box(0, 0, TextButton("wheel_collect", Tone.Green, 400, 116).Pops()).At(0, -310)
                .As(out panel._tapToContinue));
    }
}
