/*
 * Drives modal windows through a headless canvas and checks how they answer, stack and close. A
 * test shows a screen, gets a window from ModalManager.PushWindow and fills it with Show, or lets
 * ModalAlert do both, then clicks, presses a key or presses a button directly. The results are
 * read from callbacks, from the screen beneath and from the static ModalManager and PauseManager.
 * Since that state is static, each body runs inside Isolated.Run.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.Tests.Interface;

public class ModalTests
{
    [Fact]
    public void A_click_runs_its_action_then_closes_and_unpauses_then_reports() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        host.Show(ScreenOf(new Panel()));
        var heard = new List<string>();
        // Each entry holds the modal and pause state at the moment of the call, so the list proves
        // the order of closing as well as the order of callbacks.
        void Hear(string what) => heard.Add($"{what} {ModalManager.IsModalOpen()} {PauseManager.IsPaused}");
        var parameters = ModalWindowParams.Default;
        parameters.OnClosed = () => Hear("closed");

        // The second round gets the same window, which must have forgotten the first.
        foreach (string answer in new[] { "yes", "no" })
        {
            heard.Clear();
            var window = ModalManager.PushWindow()!;
            window.Show(parameters, new ButtonSetUp("yes", () => Hear("yes")), new ButtonSetUp("no", () => Hear("no")));
            host.Run(0.5f);
            // Single throws unless exactly one label bears the text, so buttons left over from the
            // first round would fail here.
            host.ClickOn(window.GetAllInChildren<Label>().Single(label => label.Text == answer).Entity);
            // The button's action still sees the window open and the game paused; OnClosed comes
            // after both have ended. The first round gives "yes True True", then "closed False
            // False".
            Assert.Equal([$"{answer} True True", "closed False False"], heard);
        }
    });

    [Fact]
    public void A_third_window_is_refused_and_escape_closes_one_at_a_time() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var screen = ScreenOf(new Panel());
        host.Show(screen);
        var closed = new List<string>();

        foreach (string name in new[] { "first", "second", "third" })
        {
            // The third Show must do nothing and must not throw. Were it stacked, the first Escape
            // below would report "third" instead of "second".
            new ModalAlert(name, "").Show(() => closed.Add(name));
        }

        host.Run(0.5f);
        host.Press(Key.Escape);
        Assert.Equal(["second"], closed);
        host.Press(Key.Escape);
        Assert.Equal(["second", "first"], closed);
        Assert.True(screen.IsOpened);
    });

    [Fact]
    public void A_button_that_opens_a_screen_does_not_close_it_again() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var shop = ScreenOf(new Panel());
        host.Show(ScreenOf(new Panel()), shop);
        var window = ModalManager.PushWindow()!;
        // The action opens the shop while the window is still up, and the window closes
        // afterwards. That closing must take away the window alone, or the shop would go with it.
        window.Show(ModalWindowParams.Default, new ButtonSetUp("shop", shop.Open));

        window.GetInChildren<Button>()!.Press();

        Assert.True(shop.IsOpened);
        Assert.False(ModalManager.IsModalOpen());
    });

    [Fact]
    public void A_button_that_opens_a_second_window_closes_its_own() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var screen = ScreenOf(new Panel());
        host.Show(screen);
        // The second window is pushed from inside the first one's click, before the first has
        // closed. The first must then remove itself, although it no longer lies on top.
        var next = new ButtonSetUp("next", () => new ModalAlert("second", "").Show(null));
        ModalManager.PushWindow()!.Show(new ModalWindowParams { Header = "first" }, next);

        host.ClickWhenReady("next");
        host.Run(0.5f);
        // The texts "first" and "next" are gone, which shows that the lower window closed and the
        // upper one stayed.
        Assert.Equal(["OK", "second"], Widgets.VisibleTexts());
        host.ClickOn("OK");
        Assert.True(screen.IsOpened);
    });

    /// <summary>
    /// Enter runs the first button's action. Escape closes a closable window without any answer,
    /// but runs the last button's action when the window can't be closed. The window is gone in all
    /// three cases.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, true, "yes")]
    [InlineData(Key.Escape, true, "")]
    [InlineData(Key.Escape, false, "no")]
    public void A_key_answers_a_question(Key key, bool closable, string expected) => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        host.Show(ScreenOf(new Panel()));
        string answer = "";
        ModalManager.PushWindow()!.Show(
            ModalWindowParams.Default.SetCloseEnable(closable),
            new ButtonSetUp("yes", () => answer += "yes"),
            new ButtonSetUp("no", () => answer += "no"));

        host.Press(key);

        Assert.Equal((expected, false), (answer, ModalManager.IsModalOpen()));
    });

    [Fact]
    public void An_open_window_is_refilled_in_place() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var screen = ScreenOf(new Panel());
        host.Show(screen);
        var window = ModalManager.PushWindow()!;
        var warning = new ModalWindowParams { Header = "Sure?", Content = "Really" };
        // CloseOnClick is false because the action refills this same window; closing after the
        // click would take the new question away.
        var askAgain = new ButtonSetUp("a", () => window.Show(warning, ButtonSetUp.Default), CloseOnClick: false);
        window.Show(ModalWindowParams.Default, askAgain, new ButtonSetUp("b"));

        window.GetInChildren<Button>()!.Press();
        // The full list of labels is compared, so neither button "a" nor button "b" may survive
        // the refill from two buttons to one.
        Assert.Equal(["Really", "OK", "Sure?"], window.GetAllInChildren<Label>().Select(label => label.Text));
        // The first button is now the default one, which closes the window and must leave the
        // screen beneath it open.
        window.GetInChildren<Button>()!.Press();
        Assert.True(screen.IsOpened);
    });
}
