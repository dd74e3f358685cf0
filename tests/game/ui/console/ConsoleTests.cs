/*
 * Runs the developer console by keyboard on a CanvasHost, with the option switched on and with it
 * left off. Key presses open and close the overlay, and typed text reaches a command registered by
 * the test.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.Tests.Interface;

public class ConsoleTests
{
    [Fact]
    public void The_console_runs_a_typed_command_and_keeps_its_keys_from_the_game() => Isolated.Run(() =>
    {
        using var host = new CanvasHost(console: true);
        int presses = 0;
        host.Show(ScreenOf(new Panel(), MainButton("Ok").OnKey(Key.Escape).Does(() => presses++)));
        PlatformServices.Console.Register("twice", (int number) => 2 * number);

        host.Press(Key.Backquote);
        // The backquote arrives as text too, yet the echoed line reads "> twice 21", so it must be
        // dropped from the input.
        host.Type("`twice 21");
        host.Press(Key.Enter);
        Assert.Contains(Widgets.VisibleTexts(), text => text.EndsWith("> twice 21\n42"));

        // The button is bound to Escape as well, but the open console takes the key, leaving
        // presses at zero.
        host.Press(Key.Escape);
        Assert.Equal((false, 0), (Overlay.IsOpen, presses));
    });

    [Fact]
    public void Without_the_option_there_is_no_console() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        host.Show();
        host.Press(Key.Backquote);
        Assert.False(Overlay.IsOpen);
    });
}
