/*
 * Drives buttons, toggles, sliders, scroll views and text fields with the input a player would
 * give, and checks their state and the events they raise. Each test builds its widgets on a Stage,
 * whose click, drag, type and press methods feed input and whose Box names are what ClickOn and
 * DragOn look up. Events sent through Input.Post directly take effect only once a frame is
 * stepped. Positions count from the middle of the canvas, so Stage.At(0, 0) hits a box placed
 * without an offset. The text field tests share NameField, and a field must be focused, by a click
 * or by Focus, before it takes typing.
 */
namespace Korvane.Tests.Engine;

public class ControlTests
{
    [Fact]
    public void A_button_acts_only_while_it_and_its_groups_are_interactable() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        var heard = new List<string>();
        CanvasGroup group = stage.Root.Add(new CanvasGroup { Interactable = false });
        Button button = stage.Box("Play").Add(new Button { OnClick = () => heard.Add("wired") });
        button.Clicked += () => heard.Add("added");

        stage.ClickOn("Play");
        (group.Interactable, button.Interactable) = (true, false);
        stage.ClickOn("Play");
        Assert.Empty(heard);

        button.Invoke(() => button.Interactable = true, 0.5f);
        // The button comes on only after half a second, so the driver has to wait for it rather
        // than fail at once.
        stage.ClickWhenReady("Play");
        button.ClearListeners();
        button.Press();
        // A click calls OnClick before the Clicked listeners. ClearListeners drops the listeners
        // but keeps OnClick, so the last press adds only "wired".
        Assert.Equal(["wired", "added", "wired"], heard);
    });

    [Fact]
    public void A_button_lights_up_under_the_mouse_and_is_at_rest_when_shown_again() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        Image face = stage.Box("Play").Add<Image>();
        face.Entity.Add<Button>();
        // Buttons must respond on a paused screen too, so their fading cannot depend on scaled
        // time.
        Time.Scale = 0;

        Assert.True(BrightnessAfter(InputEvent.PointerMove(Stage.At(0, 0))) > 0);
        Assert.True(BrightnessAfter(InputEvent.PointerDown(Stage.At(0, 0))) < 0);
        face.Entity.SetActive(false);
        face.Entity.SetActive(true);
        // Read without stepping a frame: the brightness is reset at once, not faded, though the
        // pointer was never released.
        Assert.Equal(0, face.Brightness);

        float BrightnessAfter(InputEvent input)
        {
            Input.Post(input);
            stage.Run(0.3f);
            return face.Brightness;
        }
    });

    [Fact]
    public void A_toggle_reports_changes_and_swaps_its_marks() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        var changes = new List<bool>();
        Toggle toggle = stage.Box("Music").Add(new Toggle { OnMark = stage.Box("On"), OffMark = stage.Box("Off") });
        toggle.Changed += changes.Add;
        Assert.False(Widgets.IsVisible("On"));

        // It is off already, so this assignment must raise no event.
        toggle.IsOn = false;
        stage.ClickOn("Music");
        toggle.Interactable = false;
        stage.ClickOn("Music");

        Assert.Equal([true], changes);
        Assert.Equal((true, false), (Widgets.IsVisible("On"), Widgets.IsVisible("Off")));
    });

    [Theory]
    [InlineData(Axis.Horizontal, false, 50, 0, 25)]
    [InlineData(Axis.Vertical, true, 0, 50, 15)]
    public void A_slider_follows_a_drag(Axis axis, bool flip, float x, float y, float value) => Isolated.Run(() =>
    {
        using var stage = new Stage();
        Entity track = stage.Box("Track", 200, 200);
        RectTransform handle = track.AddWidget("Handle").RectTransform;
        Slider slider = track.Add(new Slider { Min = 10, Max = 30, Axis = axis, IsReversed = flip, Handle = handle });

        stage.DragOn("Track", new Vector2(x, y));

        Assert.Equal(value, slider.Value);
        // The handle stands where the pointer let go, whichever way the values run.
        Assert.Equal(new Vector3(x, y, 0), handle.Position);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scroll_view_coasts_and_comes_to_rest_within_its_content(bool elastic) => Isolated.Run(() =>
    {
        using var stage = new Stage();
        Time.Scale = 0;
        Entity view = stage.Box("View", 200, 200);
        RectTransform content = view.AddWidget("Content").RectTransform;
        // Content of 1000 in a view of 200 can scroll from 0 to 800.
        content.Pin(Alignment.Top, Vector2.Zero, new Vector2(200, 1000));
        float reported = 0;
        ScrollView scroll = view.Add(new ScrollView { Content = content, IsElastic = elastic });
        scroll.Scrolled += () => reported = content.AnchoredY;

        stage.DragOn("View", new Vector2(0, -100));
        // Pulled down at the top, elastic content gives way past its edge and later springs back
        // to 0; rigid content stays put.
        Assert.Equal(elastic, content.AnchoredY < 0);
        Assert.Equal(0, RestingPlace(), 0.01);

        stage.DragOn("View", new Vector2(0, 100));
        // The drag itself covers 100, so a rest beyond 200 shows that the content coasted on after
        // the release.
        Assert.InRange(RestingPlace(), 200, 500);

        stage.ScrollOn("View", -50);
        // Far more scrolling than there is content, so it stops at the limit of 1000 - 200.
        Assert.Equal(800, RestingPlace(), 0.01);

        // Content shorter than its view has nowhere to scroll and must return to the top.
        content.Height = 50;
        Assert.Equal(0, RestingPlace(), 0.01);

        // Returns the offset last reported by Scrolled, not the current one, so a view that came
        // to rest without raising the event would fail. Three seconds leave time for coasting and
        // springing back.
        float RestingPlace()
        {
            stage.Run(3);
            return reported;
        }
    });

    [Fact]
    public void A_text_field_edits_whole_characters_at_its_caret_up_to_its_limit() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        TextField name = NameField(stage);
        name.MaxLength = 5;
        Entity box = name.Entity;
        var seen = new List<string>();
        name.Changed += seen.Add;

        stage.Type("unheard");
        stage.ClickOn("Name");
        Assert.True(Input.IsTyping);
        // Nor does it take what no font draws, which would show as boxes.
        stage.Type("a\n\u200B\u2028🐬\uE000بb");
        stage.Press(Key.Left);
        stage.Press(Key.Backspace);
        stage.Type("123🐬");
        // The click puts the caret at the start, where Backspace has nothing to take and raises no
        // Changed; Delete then turns "123b" into "23b".
        stage.Click(Stage.At(-190, 0));
        stage.Press(Key.Backspace);
        stage.Press(Key.Delete);
        // Switching the box off must also give up the keyboard, as IsTyping shows below.
        box.SetActive(false);

        Assert.Equal(["ab", "b", "123b", "23b"], seen);
        Assert.False(Input.IsTyping);

        // A held key may repeat many times in one slow frame, and what is typed next must not queue behind that.
        box.SetActive(true);
        box.Require<TextField>().Focus();
        Enumerable.Repeat(InputEvent.KeyRepeat(Key.Backspace), 60).ToList().ForEach(Input.Post);
        stage.Type("z");
        Assert.Equal("z", seen[^1]);

        // The limit counts what a reader sees: a letter with two accents is one, composed as far as it goes.
        stage.Type("e\u0301\u0301xyz1");
        // Five characters as read: z, the accented e, x, y and z, so the 1 is refused. The first
        // accent merges into U+00E9 and the second stays a mark of its own.
        Assert.Equal("z\u00E9\u0301xyz", seen[^1]);

        // A second limit counts UTF-16 units; a joiner is kept, since it changes how its neighbours are written.
        (name.MaxLength, name.MaxUnits) = (int.MaxValue, 10);
        stage.Type("\u200Dabcd");
        // The text held 6 units; the joiner makes 7 and abc makes 10, so the d is refused.
        Assert.Equal("z\u00E9\u0301xyz\u200Dabc", seen[^1]);
    });

    [Fact]
    public void A_text_field_selects_and_replaces_as_a_desktop_field_does() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        RectTransform selection = stage.Box("Behind", 400).AddWidget("Selection").RectTransform;
        TextField name = NameField(stage, selection);
        (Label label, RectTransform caret) = (name.Label, name.Caret);
        name.Text = "Swimmer";
        name.Focus();

        name.SelectAll();
        stage.Type("بهرام");
        // None of these letters can be drawn, so nothing is typed, and the selection must survive
        // instead of being deleted for an empty replacement.
        Assert.Equal(("Swimmer", 0..7), (name.Text, name.Selected));
        // The selection takes the caret's place on screen; the two are not shown together.
        Assert.Equal((true, false), (selection.Entity.ActiveSelf, caret.Entity.ActiveSelf));
        Assert.Equal(label.XOf(7) - label.XOf(0), selection.Width, 0.01);
        stage.Type("Ann");
        Assert.Equal(("Ann", false), (name.Text, selection.Entity.ActiveSelf));

        // Ctrl+A, then Backspace.
        WithControl(() => stage.Press(Key.A));
        Assert.Equal(0..3, name.Selected);
        stage.Press(Key.Backspace);
        Assert.Equal("", name.Text);

        // Home and End, and Shift stretching a selection to them; Delete removes it.
        stage.Type("Aud Fivemer");
        stage.Press(Key.Home);
        stage.Type("X");
        stage.Press(Key.End);
        stage.Type("Y");
        Assert.Equal("XAud FivemerY", name.Text);
        Input.Post(InputEvent.KeyDown(Key.Shift));
        stage.Press(Key.Left);
        stage.Press(Key.Home);
        Input.Post(InputEvent.KeyUp(Key.Shift));
        stage.Step();
        // Shift moves one end of the selection only. The other stays at 13, where the caret stood,
        // through both Left and Home.
        Assert.Equal(0..13, name.Selected);
        stage.Press(Key.Right);
        // Without Shift, an arrow drops the selection and puts the caret at the end it points to,
        // here the right one, without moving a step further.
        Assert.Equal(13..13, name.Selected);
        Input.Post(InputEvent.KeyDown(Key.Shift));
        stage.Press(Key.Left);
        stage.Press(Key.Left);
        Input.Post(InputEvent.KeyUp(Key.Shift));
        stage.Press(Key.Delete);
        // The selection from 11 to 13 held "rY".
        Assert.Equal("XAud Fiveme", name.Text);

        // A drag across the text selects what it passes; the letter A alone is only a letter.
        stage.Drag(Stage.At(-190, 0), Stage.At(190, 0));
        Assert.Equal(0..11, name.Selected);
        stage.Press(Key.A);
        stage.Press(Key.Left);
        // The key A without Control left the whole text selected, so Left drops the selection at
        // its left end.
        Assert.Equal(0..0, name.Selected);

        // Control must be down before the key and stay down throughout. The step afterwards lets
        // the release be read before the next input.
        void WithControl(Action press)
        {
            Input.Post(InputEvent.KeyDown(Key.Control));
            press();
            Input.Post(InputEvent.KeyUp(Key.Control));
            stage.Step();
        }
    });

    [Fact]
    public void A_text_field_keeps_a_joiner_only_between_characters_that_it_keeps_and_says_when_it_leaves_some_out() =>
        Isolated.Run(() =>
        {
            using var stage = new Stage();
            TextField name = NameField(stage);
            int refusals = 0;
            name.Refused += () => refusals++;
            name.Text = "Swimmer";
            name.Focus();

            // Typed one by one over a selection, as a keyboard does, or pasted whole.
            foreach (string typed in new[] { "مهر\u200Cناز", "👩\u200D💻", "क्\u200Dष" })
            {
                // Each character alone and then the whole string, so a string of 3 runes gives 4
                // typings.
                var typings = typed.EnumerateRunes().Select(character => character.ToString()).Append(typed).ToList();
                refusals = 0;
                name.SelectAll();
                typings.ForEach(stage.Type);
                Assert.Equal(("Swimmer", 0..7), (name.Text, name.Selected));
                // One refusal for each typing, however many characters it lost. A lone joiner is
                // refused as well, since the letter it would follow was left out.
                Assert.Equal(typings.Count, refusals);
            }

            refusals = 0;
            stage.Type("Ann");
            stage.Type("م");
            // The text before the caret ends in n, but the letter typed just before was refused,
            // so this joiner belongs to nothing and is refused too.
            stage.Type("\u200C");
            stage.Type("x\u200D💻y");
            // The third refusal is for the computer sign in the pasted text. The joiner before it
            // goes as well, which leaves x and y side by side.
            Assert.Equal(("Annxy", 3), (name.Text, refusals));
            stage.Type("\u200C");
            stage.Type("z");
            // Here the joiner stands between y and z, both kept, so it stays and counts as no
            // refusal.
            Assert.Equal(("Annxy\u200Cz", 3), (name.Text, refusals));
        });

    [Fact]
    public void A_text_field_composes_a_letter_whose_marks_are_typed_apart() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        TextField name = NameField(stage);
        name.MaxLength = 6;
        name.Focus();

        "Nguye\u0302\u0303nx".EnumerateRunes().Select(character => character.ToString()).ToList().ForEach(stage.Type);
        // Both marks merge into the e, so N, g, u, y, the composed letter and n make exactly 6,
        // and the x no longer fits.
        Assert.Equal(("Nguy\u1EC5n", 6..6), (name.Text, name.Selected));

        name.Text = "Zoe";
        name.Focus();
        stage.Press(Key.Left);
        stage.Type("e\u0308");
        // In the middle of a text the mark joins the letter before the caret, not the e after it,
        // and the caret ends up behind the composed letter.
        Assert.Equal(("Zo\u00EBe", 3..3), (name.Text, name.Selected));
    });

    [Fact]
    public void A_text_field_takes_a_quick_chord_whose_modifier_comes_up_as_the_key_goes_down() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        TextField name = NameField(stage);
        name.MaxLength = 20;
        name.Focus();
        stage.Type("abcdefghijklmnopqrst");

        Chord(Key.Control, Key.A);
        // Control was already up when the frame ended, so the field has to go by how the modifiers
        // stood when the key went down.
        Assert.Equal(0..20, name.Selected);
        stage.Type("Bo");
        Assert.Equal("Bo", name.Text);

        Chord(Key.Shift, Key.Left);
        Assert.Equal(1..2, name.Selected);

        // The key went down a frame after its modifier, which let go in the frame that reads the key.
        void Chord(Key modifier, Key key)
        {
            Input.Post(InputEvent.KeyDown(modifier));
            stage.Step();
            Input.Post(InputEvent.KeyDown(key));
            Input.Post(InputEvent.KeyUp(modifier));
            stage.Step();
            Input.Post(InputEvent.KeyUp(key));
            stage.Step();
        }
    });

    /// <summary>
    /// Builds a 400 wide box that is its own label, with a caret as its child. The text starts near
    /// the left edge at -200, so a click at -190 lands before the first letter.
    /// </summary>
    private static TextField NameField(Stage stage, RectTransform? selection = null)
    {
        Entity box = stage.Box("Name", 400);
        Label label = box.Add<Label>();
        RectTransform caret = box.AddWidget("Caret").RectTransform;
        return box.Add(new TextField { Label = label, Caret = caret, Selection = selection });
    }
}
