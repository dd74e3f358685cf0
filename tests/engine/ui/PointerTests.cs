/*
 * Checks which widget the pointer reaches and what that widget then hears of presses, clicks and
 * hovering. HitTest is asked directly for the topmost taker, while the other tests post pointer
 * events, step frames and compare what a Recorder has noted. The last test covers the Stage's own
 * ClickOn, whose error messages must tell why a click could not land. A press belongs to the
 * widget it began on until it ends, and several tests rely on that.
 */
namespace Korvane.Tests.Engine;

public class PointerTests
{
    [Fact]
    public void The_hit_is_the_topmost_taker_in_draw_order() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        Entity front = World.Add(Canvas.Create("Front", sortOrder: 1));
        Entity scrim = stage.Box("Scrim", parent: front);
        scrim.Add(new Image { BlocksPointer = true });
        Entity surface = stage.Box("Surface", 1600, 900);
        surface.Add<Recorder>();
        Entity window = stage.Box("Window", 200, 200);
        Entity button = stage.Box("Button", 600, 20, parent: window);
        button.Add<Button>();
        stage.Box("Decoration", 1600, 900).Add<Image>();
        // At 0 the scrim on the front canvas wins. At 250 the button is hit though it reaches
        // beyond its window, and the decoration drawn over it is passed by, as it does not block
        // the pointer.
        Assert.Equal([scrim, button], HitsAt(0, 250));

        front.Add(new CanvasGroup { BlocksPointer = false });
        window.Add<RectMask>();
        // The group lets the pointer through the scrim, and the mask now cuts the button off at
        // 100, so 250 falls to the surface. Being a listener is enough to be hit, even with
        // nothing drawn.
        Assert.Equal([button, surface], HitsAt(0, 250));

        button.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        // At 80 the point is inside the mask and inside the upright box around the turned button,
        // but not on the button itself, which is only 20 thick.
        Assert.Equal([button, surface], HitsAt(0, 80));

        // A scale of zero cannot be inverted to find the point within the button, so such a widget
        // must simply be missed.
        button.Transform.LocalScale = Vector3.Zero;
        Assert.Equal([surface], HitsAt(0));

        static Entity?[] HitsAt(params float[] xs) => [.. xs.Select(x => HitTest.At(Stage.At(x, 0)))];
    });

    [Fact]
    public void Each_finger_is_released_where_it_pressed_and_clicks_only_there() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        Recorder left = stage.Box("Left", x: -100).Add<Recorder>();
        Recorder right = stage.Box("Right", x: 100).Add<Recorder>();

        Input.Post(InputEvent.PointerDown(Stage.At(-100, 0), id: 1));
        Input.Post(InputEvent.PointerDown(Stage.At(100, 0), id: 2));
        Input.Post(InputEvent.PointerUp(Stage.At(100, 0), id: 2));
        // Finger 1 lets go over the right box, but its release must still go to the left one,
        // which took the press, and it makes no click on either.
        Input.Post(InputEvent.PointerUp(Stage.At(100, 0), id: 1));
        stage.Step(2);

        Assert.Equal(["enter 1", "down 1", "up 1", "exit 1"], left.Heard);
        Assert.Equal(["enter 2", "down 2", "up 2", "click 2", "exit 2"], right.Heard);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interrupted_press_ends_without_a_click(bool byLosingFocus) => Isolated.Run(() =>
    {
        using var stage = new Stage();
        Recorder surface = stage.Box("Surface", 1600, 900).Add<Recorder>();
        Input.Post(InputEvent.PointerDown(Stage.At(0, 0)));
        stage.Step();

        if (byLosingFocus)
        {
            // Leaving the window sends no release, so the press has to be ended for the widget.
            stage.StayAway(TimeSpan.FromSeconds(1));
        }
        else
        {
            surface.Entity.SetActive(false);
            Input.Post(InputEvent.PointerUp(Stage.At(0, 0)));
            stage.Step();
        }

        // Both ways must end alike: the widget hears up and exit, so that it can return to rest,
        // but no click, even when it was switched off before the release.
        Assert.Equal(["enter 0", "down 0", "up 0", "exit 0"], surface.Heard);
    });

    [Theory]
    [InlineData(4, "down 0, up 0, click 0")]
    [InlineData(40, "down 0, up 0")]
    public void Dragging_a_list_cancels_the_click_of_its_row(float distance, string expected) => Isolated.Run(() =>
    {
        using var stage = new Stage();
        Entity list = stage.Box("List", 200, 200);
        Entity row = stage.Box("Row", 200, 600, parent: list);
        Recorder recorder = row.Add<Recorder>();
        list.Add(new ScrollView { Content = row.RectTransform });

        stage.DragOn("Row", new Vector2(0, distance));

        // Skips the first entry, which is the pointer entering the row.
        Assert.Equal(expected, string.Join(", ", recorder.Heard.Skip(1)));
    });

    [Fact]
    public void The_driver_says_why_it_cannot_click() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        Entity shop = stage.Box("Shop");
        CanvasGroup group = shop.Add<CanvasGroup>();
        Entity buy = stage.Box("Buy", parent: shop);
        buy.Add<Button>();
        buy.AddWidget("Caption").Add(new Label { Text = "1/2" });
        stage.Box("Scrim").Add(new Image { BlocksPointer = true });

        Assert.Equal("Root/Shop/Buy is covered by Root/Scrim.", Failure("Shop/Buy"));
        // The error lists the visible texts, so that a failed run shows which screen was open.
        Assert.Equal("There is no widget 'Sell'. The screen says: 1/2", Failure("Sell"));
        group.Alpha = 0;
        // "1/2" names no path, so the slash must not keep it from being found as the text of a
        // label. Hiding the group hides the caption within it.
        Assert.StartsWith("Root/Shop/Buy/Caption is hidden.", Failure("1/2"));
        Assert.Empty(Widgets.VisibleLabels());

        string Failure(string name) => Assert.Throws<InvalidOperationException>(() => stage.ClickOn(name)).Message;
    });

    /// <summary>
    /// Notes each pointer event with its pointer's id in the order received, so that a test can
    /// compare the whole sequence, including what must not have happened. Ids keep two fingers
    /// apart; events posted without one arrive as 0.
    /// </summary>
    private sealed class Recorder : Component, IPressListener, IClickListener, IHoverListener
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add($"down {pointer.PointerId}");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add($"up {pointer.PointerId}");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add($"click {pointer.PointerId}");

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add($"enter {pointer.PointerId}");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add($"exit {pointer.PointerId}");
    }
}
