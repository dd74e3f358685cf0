/*
 * Exercises single controls by sending them real pointer and key input and checking their state,
 * scale or opened links. Most tests show a small screen on a CanvasHost and aim at its centre,
 * where the control lies. The test of restricted keys launches the whole game instead, because it
 * needs a real game state.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.Tests.Interface;

public class ControlTests
{
    [Fact]
    public void A_button_gives_while_it_is_held_also_in_a_pause() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var button = IconButton("play");
        // The screen pauses the game as it opens, so the shrink to 0.9 and the return to 1 must
        // not depend on game time.
        host.Show(ScreenOf(new Panel { PauseOnOpen = true }, button));

        Input.Post(InputEvent.PointerDown(CanvasHost.Centre));
        host.Run(0.3f);
        Assert.Equal(0.9f, button.Transform.LocalScale.X, 3);
        Input.Post(InputEvent.PointerUp(CanvasHost.Centre));
        host.Run(0.3f);
        Assert.Equal(1, button.Transform.LocalScale.X, 3);
    });

    /// <summary>
    /// A press of 0.9 seconds is too short, and one of three seconds still fires once, not three
    /// times. The two seconds after the release would reveal a late call.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(3f, 1)]
    public void A_long_press_fires_once_after_a_second(float held, int expected) => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        int fired = 0;
        host.Show(ScreenOf(new Panel(), Part(new LongPressHandler { onLongPress = () => fired++ })));

        host.Click(CanvasHost.Centre, held);
        host.Run(2);

        Assert.Equal(expected, fired);
    });

    [Fact]
    public void A_toggles_larger_area_flips_it_even_when_the_toggle_is_off_limits() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        // The toggle is only 10 wide at x 200, so a click in the centre misses it. Its child area
        // is 600 wide and reaches from -100 to 500, which covers the centre.
        var toggle = Part(new Toggle { Interactable = false }).Sized(10, 10).At(200, 0)
            .Holding(TapArea().Sized(600, 200).With(new ToggleCollider()));
        host.Show(ScreenOf(new Panel(), toggle));

        host.Click(CanvasHost.Centre);
        Assert.True(toggle.IsOn);
        host.Click(CanvasHost.Centre);
        Assert.False(toggle.IsOn);
    });

    [Fact]
    public void A_restricted_key_works_in_its_game_state_only() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        var pressed = new List<eGameState>();
        // One tap area is added for each state, all listening to Q, so the list shows exactly
        // which states let the key through.
        Steps.Top!.Holding([.. Enum.GetValues<eGameState>().Select(state => TapArea().Does(() => pressed.Add(state))
            .With(new HardwareButtonRestricted { _buttonKeycode = Key.Q, _workInState = state }))]);
        game.Step(2);

        game.Press(Key.Q);

        Assert.Equal([eGameState.eGameState_Menu], pressed);
    });

    [Fact]
    public void A_link_button_prefers_the_address_for_the_language() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var link = new OpenURLButton
        {
            _defaultURL = "https://reef.example/",
            _localizedURL = [(LocalizationManager.Language.None, "https://reef.example/none")],
        };
        host.Show(ScreenOf(new Panel(), TapArea().With(link)));

        host.Click(CanvasHost.Centre);
        // The first click found only an entry for Language.None and fell back to the default
        // address. With an entry for the current language the second click must open that one.
        link._localizedURL = [.. link._localizedURL, (LocalizationManager.CurrentLanguage, "https://reef.example/en")];
        host.Click(CanvasHost.Centre);
        // The identifier is escaped for use in a query, turning "&" into "%26".
        OpenURL.RateUs("reef&x");

        Assert.Equal(
            ["https://reef.example/", "https://reef.example/en", "market://details?id=reef%26x"],
            host.Links.Opened);
    });
}
