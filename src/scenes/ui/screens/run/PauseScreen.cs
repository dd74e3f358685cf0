/*
 * Builds the pause dialog and connects a PausePanel to two objects that live on other screens.
 * Those references come through Links callbacks, while the buttons act directly: leaving calls the
 * panel's ExitGame, and resuming pops the screen. Control lays out one reminder row of icon, text
 * and key.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>A paused run, with a reminder of the controls.</summary>
public static class PauseScreen
{
    public static Panel Create()
    {
        var panel = new PausePanel { PauseOnOpen = true };
        // Looked up by type and name, so "Pause" has to match the name that RunScreen gives its
        // pause button.
        Links.To<Button>(button => panel._PauseButton = button, "Pause");
        Links.To<GameOverPanel>(gameOver => panel._gameOverPanel = gameOver);
        // The Back button has the same corner offsets as the pause button of the run, so it takes
        // that button's place, and Escape works in both directions.
        return ScreenOf(panel,
            Dimmer(),
            Dialog("pause_header", 920, 540,
                Control(Icon("icons/dolphin", 80).With(new SkinIcon()).With(new WornSkinIcon()), "pause_swim",
                    KeyCap("key_space", 170)).At(0, 130),
                Control(Icon("icons/bolt", 80), "pause_dash", KeyCap("key_dash")).At(0, 6),
                TextButton("pause_leave", Tone.Red, 330, 108).At(-250, -162)
                    .WithShortcut(Key.Q, "Q").Does(panel.ExitGame),
                MainButton("pause_resume", 460, 124).At(185, -162).Pops()),
            IconButton("play").Named("Back").At(Alignment.TopLeft, Margin + 44, -Margin - 44).OnKey(Key.Escape).Pops());
    }

    /// <summary>
    /// The paragraph starts with no width of its own and, being flexible, takes what the icon and
    /// the key cap leave of the row.
    /// </summary>
    private static Image Control(Node icon, string code, Node key) => Inset(830, 108,
        icon,
        Paragraph(0, 96, 30).Localized(code).Aligned(Alignment.Left).Flexible(),
        key)
        .With(new StackLayout { Spacing = 20, Padding = new Insets(22, 4, 22, 0) });
}
