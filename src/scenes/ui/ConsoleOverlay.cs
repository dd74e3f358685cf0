/*
 * Builds the console on a canvas of its own and hands the input field and output text to
 * ConsoleWindow through its fields. InterfaceScene passes Create to a ConsoleOpener, and only when
 * the Console option is set.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The debug console's window, which drops over the top of the screen.</summary>
public static class ConsoleOverlay
{
    private const int OverEverything = 2000;

    public static Entity Create()
    {
        var console = new ConsoleWindow();
        var input = InputField(1540, 60, textSize: 28).As(out console._input);
        // Typing can begin as soon as the window appears, without a click on the field.
        input.FocusOnEnable = true;
        input.Label.Aligned(Alignment.Left);

        return Canvas.Create("Console", OverEverything).With(new BlankControl()).Holding(
                Dimmer().Tinted(Palette.Ink.WithAlpha(0.92f)).Sized(1600, 480).Pinned(Alignment.Top, 0, 0).Holding(
                    Paragraph(1520, 380, 24, TextStyle.Plain).Aligned(Alignment.BottomLeft)
                        .Pinned(Alignment.Bottom, 0, 88).As(out console._output),
                    input.Pinned(Alignment.Bottom, 0, 16)))
            .With(console);
    }
}
