/*
 * Checks how PanelManager opens, pushes and pops screens, how popups and tabs differ from them,
 * and how clicks and keys are shared out among what is open. Most tests show panels through
 * CanvasHost, act on them, and read IsOpened or ActiveSelf. Where order matters, SpyPanel and the
 * static PanelManager events write into one shared list. Time and frames are stepped by hand, as
 * some results depend on the time between clicks or on which button woke last.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.Tests.Interface;

public class PanelTests
{
    [Fact]
    public void The_stack_tells_its_panels_and_listeners_in_order() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var heard = new List<string>();
        var (a, b, c) = (Spy("a", heard), Spy("b", heard), Spy("c", heard));
        // The tag is what lets Push("Shop") in the steps below find this panel.
        c._tags = ["Shop"];
        // The listeners are added before Show, so that the opening of the first panel is heard
        // too.
        PanelManager.PanelOpening += panel => heard.Add($"opening {panel.Entity.Name}");
        // A missing panel leaves its side blank: the first opening reads "open >a", and popping
        // the last panel reads "pop a>".
        PanelManager.PanelOpened += data => heard.Add((data.isPush ? "push" : data.isPop ? "pop" : "open")
            + $" {data.closedPanel?.Entity.Name}>{data.openedPanel?.Entity.Name}");
        var panels = host.Show(a, b, c);
        Assert.Equal("opening a, a.open, open >a", string.Join(", ", heard));

        (Action Step, string Heard)[] steps =
        [
            (b.Push, "a.suspend, b.open, push a>b"),
            (() => panels.Push("Shop"), "b.suspend, c.open, push b>c"),
            (c.Open, "opening c"),
            (a.Pop, "c.close, b.resume, pop c>b"),
            (a.Open, "opening a, b.close, a.close, a.open, open b>a"),
            (() => panels.Open("no such tag"), ""),
            (a.Pop, "a.close, pop a>"),
            (a.Pop, ""),
        ];
        // The steps build on one another, so their order matters. Push suspends the panel below
        // and raises no PanelOpening. Opening the top panel again stops after "opening c". Pop
        // acts on the top of the stack, not on the panel it is called on: a.Pop closes c. Open
        // closes the whole stack from the top down, so b closes before a. An unknown tag and a pop
        // of an empty stack do nothing.
        foreach (var (step, expected) in steps)
        {
            heard.Clear();
            step();
            Assert.Equal(expected, string.Join(", ", heard));
        }
    });

    [Fact]
    public void With_no_first_panel_set_the_first_one_found_shows_without_opening() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var heard = new List<string>();
        var (a, b) = (Spy("a", heard), Spy("b", heard));

        World.Add(Group("panels", a, b).With(new PanelManager()));

        // The first panel is shown as it stands: it counts as opened, but its OnOpen isn't called.
        Assert.Empty(heard);
        Assert.True(a.IsOpened && a.Entity.ActiveSelf);
        Assert.False(b.Entity.ActiveSelf);
    });

    [Fact]
    public void A_burst_of_clicks_changes_the_screen_once_also_in_a_pause() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var pause = ScreenOf(new Panel { PauseOnOpen = true }, TapArea().Pops()).Named("pause");
        host.Show(ScreenOf(new Panel(), TapArea().Pushes<Panel>("pause")), pause);

        // The first click pushes the pause screen, whose own tap area then lies under the second
        // click. If that click counted, it would pop the screen at once.
        host.Click(Vector2.One);
        host.Click(Vector2.One);
        Assert.True(pause.IsOpened && PauseManager.IsPaused);

        // After 0.15 seconds a click counts again. The wait must run on while the game is paused,
        // or the pause screen could not be left by a tap.
        host.Run(0.15f);
        host.Click(Vector2.One);
        Assert.False(pause.IsOpened || PauseManager.IsPaused);
    });

    [Fact]
    public void One_key_press_acts_on_the_top_screen_and_not_on_the_one_it_uncovers() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        int presses = 0;
        var below = ScreenOf(new Panel(), BackButton().Does(() => presses++).As(out Button lowerButton));
        // Calling Pop on the lower panel closes the upper one, since it is the top of the stack
        // that goes.
        var above = ScreenOf(new Panel(), BackButton().Does(below.Pop));
        host.Show(below, above);
        above.Push();
        host.Step(2);

        // Woken last, the lower button hears the key after the upper one has closed its screen.
        lowerButton.Entity.SetActive(false);
        host.Step();
        lowerButton.Entity.SetActive(true);
        host.Step();
        host.Press(Key.Escape);
        // One Escape closed the upper screen only; the lower button heard the same press and had
        // to ignore it.
        Assert.Equal((true, 0), (below.IsOpened, presses));

        host.Press(Key.Escape);
        // The second Escape reached the lower button and made the count 1. With this static switch
        // off, the third must leave it there.
        HardwareButton.IsActive = false;
        host.Press(Key.Escape);
        Assert.Equal(1, presses);
    });

    [Fact]
    public void A_popup_lies_over_the_current_screen_takes_its_keys_and_pointer_and_closes_alone() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var heard = new List<string>();
        var screen = ScreenOf(new Panel(),
            TapArea().Does(() => heard.Add("tap")),
            BackButton().Does(() => heard.Add("back")).As(out Button back));
        var popup = ScreenOf(new Panel(), TapArea().OnKey(Key.Escape).Pops());
        // Popups are handed over apart from the screens and stay hidden until they are opened.
        World.Add(InterfaceScene.Assemble([screen], popups: [popup]));
        host.Step(2);
        // Kept for the last assertion: opening and closing a popup must not replace the current
        // manager.
        var screens = PanelManager.Current;
        Assert.Equal((true, false), (screen.IsOpened, popup.Entity.ActiveSelf));

        popup.Open();
        host.Step();

        // Woken last, the screen's button hears the key after the popup has closed.
        back.Entity.SetActive(false);
        back.Entity.SetActive(true);
        host.Press(Key.Escape);
        Assert.Equal((false, true), (popup.Entity.ActiveSelf, screen.IsOpened));

        popup.Open();
        // Lets enough time pass after the opening for the click to count.
        host.Run(0.15f);
        host.Click(CanvasHost.Centre);
        Assert.Equal((false, true), (popup.Entity.ActiveSelf, screen.IsOpened));
        // Neither the key nor the click that closed the popup may have reached the screen beneath
        // it.
        Assert.Empty(heard);

        host.Press(Key.Escape);
        host.Click(CanvasHost.Centre);
        // With the popup gone, the same key and the same click do reach the screen, so the silence
        // before was the popup's doing.
        Assert.Equal(["back", "tap"], heard);
        Assert.Same(screens, PanelManager.Current);
    });

    [Fact]
    public void A_tab_shows_its_own_page_only() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var (coins, boosters) = (TabPage("coins"), TabPage("boosters"));
        var tab = Tab("boosters", "Ok");
        host.Show(ScreenOf(new Panel(), tab, coins, boosters).With(new TabManager()));
        var look = tab.Require<TabButton>().ActiveButton;

        TabManager.Instance.Open("coins");
        // Opening a page by name also sets the look of the tabs: the boosters tab isn't lit while
        // coins is shown.
        Assert.Equal((true, false, false), (coins.ActiveSelf, boosters.ActiveSelf, look.ActiveSelf));
        host.ClickOn(tab.Entity);
        Assert.Equal((false, true, true), (coins.ActiveSelf, boosters.ActiveSelf, look.ActiveSelf));
    });

    private static SpyPanel Spy(string name, List<string> heard) =>
        ScreenOf(new SpyPanel(call => heard.Add($"{name}.{call}"))).Named(name);

    /// <summary>
    /// Reports each call under a short name; the overrides don't call the base methods.
    /// </summary>
    private sealed class SpyPanel(Action<string> report) : Panel
    {
        public override void OnOpen() => report("open");

        public override void OnClose() => report("close");

        public override void OnSuspend() => report("suspend");

        public override void OnResume() => report("resume");
    }
}
