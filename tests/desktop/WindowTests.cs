/*
 * Drives the real window from outside. Mouse, key and window commands go in through the virtual
 * desktop, and results come back as DemoReporter's lines or as colours on the screen. Each test
 * first waits in StartDemo until the reporter is ready. Await takes the start of a line and
 * returns what follows it.
 */
namespace Korvane.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private readonly VirtualDesktop _desktop = Desktops.OpenOrSkip();

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void The_window_shows_the_scene_and_a_steady_frame_allocates_nothing()
    {
        using ChildProcess demo = _desktop.StartDemo();

        // Also makes sure that 120 frames have passed before the colours are read.
        Assert.Equal("0", demo.Await("Allocated"));
        Assert.Equal(DemoScene.Sky, _desktop.ColorAt(new Vector2(0.05f, 0.05f)));
        Assert.Equal(DemoScene.Fog, _desktop.ColorAt(DemoScene.FarShape));
        Assert.Equal(new Color(0, 1, 0), _desktop.ColorAt(DemoScene.Fountain));
        // Lighting changes how bright the red is, so only a lower limit is given.
        Assert.True(_desktop.ColorAt(DemoScene.NearShape) is { R: > 0.7f, G: 0, B: 0 });
        Assert.Equal(Color.Black, _desktop.ColorAt(DemoScene.Card));
        Assert.Equal(DemoScene.Sky, _desktop.ColorAt(DemoScene.CutOff));
        Assert.Equal(new Color(1, 1, 0), _desktop.ColorAt(DemoScene.Letter));

        // The blur mixes the red with the sky around it, which has none, so the value must fall.
        // It must not fall to nothing, as it would if the picture were wiped.
        Assert.InRange(int.Parse(demo.Await("Sharp")), 180, 255);
        Assert.InRange(int.Parse(demo.Await("Blurred")), 20, 170);
    }

    [Fact]
    public void No_click_or_key_press_is_too_quick_to_arrive()
    {
        const int taps = 20;
        using ChildProcess demo = _desktop.StartDemo();

        // With 1 ms between clicks, a press and its release often fall within one frame, and both
        // must still be reported.
        _desktop.Do($"windowfocus --sync %1 mousemove 320 180 click --repeat {taps} --delay 1 --window 0 1");
        _desktop.Do($"key --window 0 --delay 8 {string.Join(' ', Enumerable.Repeat("space", taps))} Escape a");

        for (int tap = 0; tap < taps; tap++)
        {
            // The engine's picture is 1600 by 900 with y counted upwards. In a window of 1280 by
            // 720, x is 320 × 1.25 = 400 and y is (720 - 180) × 1.25 = 675.
            Assert.Equal("400 675", demo.Await("PointerDown"));
            demo.Await("PointerUp");
        }

        for (int tap = 0; tap < taps; tap++)
        {
            Assert.Equal("Space", demo.Await("KeyDown"));
            demo.Await("KeyUp Space");
        }

        demo.Await("KeyDown Escape");
        demo.Await("Text a");
    }

    [Fact]
    public void The_shortcut_to_select_all_arrives_as_control_and_the_letter_it_types()
    {
        using ChildProcess demo = _desktop.StartDemo();

        _desktop.Do("windowfocus --sync %1 key --window 0 ctrl+a Home End");

        Assert.Equal(["Control", "A", "Home", "End"], Enumerable.Range(0, 4).Select(_ => demo.Await("KeyDown")));
    }

    [Fact]
    public void A_window_of_another_shape_gets_bars_and_clicks_still_land_where_they_point()
    {
        using ChildProcess demo = _desktop.StartDemo();

        // In 640 by 720 the picture shrinks to 640 by 360, with bars of 180 above and below. The
        // click at 270 is 90 below the picture's top, a quarter of its height, as in the full
        // window, so the same position is expected.
        _desktop.Do("windowsize --sync %1 640 720 windowmove %1 0 0 mousemove 160 270 click --window 0 1");

        Assert.Equal("400 675", demo.Await("PointerDown"));
        demo.Await("PointerUp");
        // At 0.9 of the height the point is in the upper bar, and at 0.5 it is in the picture.
        Assert.Equal(Color.Black, _desktop.ColorAt(new Vector2(0.02f, 0.9f)));
        Assert.Equal(DemoScene.Sky, _desktop.ColorAt(new Vector2(0.02f, 0.5f)));
    }

    [Fact]
    public void Leaving_the_window_pauses_the_game_and_lifts_what_was_held()
    {
        using ChildProcess demo = _desktop.StartDemo();
        _desktop.Do("windowfocus --sync %1 keydown --window 0 Up");
        demo.Await("KeyDown Up");

        _desktop.Do("windowunmap --sync %1");
        demo.Await("Paused True");
        // The key is released while the window is hidden, so the window does not see it happen.
        // The KeyUp awaited below has to come from the game itself, or Up would stay held.
        _desktop.Do("keyup --window 0 Up windowmap --sync %1 windowfocus %1");

        demo.Await("Paused False");
        demo.Await("KeyUp Up");
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_runs_the_quit_hooks(string signal)
    {
        using ChildProcess demo = _desktop.StartDemo();

        demo.Signal(signal);

        demo.Await("Quit");
        // A process killed by the signal would end with 143 for TERM or 130 for INT.
        Assert.Equal(0, demo.AwaitExit());
    }
}
