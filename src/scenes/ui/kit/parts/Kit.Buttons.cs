namespace Korvane.PelorinRush.Scenes;

public static partial class Kit
{
    private const float SmallButton = 88;

    /// <summary>Makes any widget a button that lights up under the pointer, gives when pressed, and clicks.</summary>
    public static Button Pressable(Node look) =>
        look.With(ClickSound()).With(new ButtonTween()).Require<Transform>().Entity.Add(new Button());

    /// <summary>A button of the kit with anything on its face.</summary>
    public static Button ToneButton(Tone tone, float width, float height, params Node[] children)
    {
        var body = new Image { Sprite = Toned("button", tone), SpriteScale = Math.Clamp(height / 108, 0.75f, 1.35f) };
        var face = Group("Face", children).Stretched(new Insets(12, 5, 12, 16 * body.SpriteScale));
        return Pressable(Part(body).Named("Button").Sized(width, height).Holding(face));
    }

    public static Button TextButton(string code, Tone tone = Tone.Blue, float width = 320, float height = 100) =>
        ToneButton(tone, width, height, Caption(code, height * 0.42f).Stretched(new Insets(8, 0))).Named(code);

    /// <summary>A square button with one of the white signs in content/art/glyphs.</summary>
    public static Button IconButton(string glyph, Tone tone = Tone.Blue, float size = SmallButton) =>
        ToneButton(tone, size, size * 1.06f, Icon($"glyphs/{glyph}", size * 0.6f)).Named(glyph);

    /// <summary>A button with a picture before its caption.</summary>
    public static Button IconTextButton(
        string art, string code, Tone tone = Tone.Blue, float width = 360, float height = 100) =>
        ToneButton(tone, width, height,
            Row(10, Icon(art, height * 0.58f), Caption(code, height * 0.38f).NoWiderThan(width - height * 0.58f - 50)))
            .Named(code);

    /// <summary>A button of the menu: a large picture over a small caption.</summary>
    public static Button TileButton(Node icon, string code, float width = 176, float height = 156) =>
        ToneButton(Tone.Blue, width, height,
            icon.At(0, 16),
            Caption(code, 28).Sized(width - 26, 36).At(Alignment.Bottom, 0, 17))
            .Named(code);

    /// <summary>The screen's one green button, which Enter presses too.</summary>
    public static Button MainButton(string code, float width = 400, float height = 124) =>
        TextButton(code, Tone.Green, width, height).OnKey(Key.Enter);

    /// <summary>The way back at the top left, which Escape presses too.</summary>
    public static Button BackButton() =>
        IconButton("left").Named("Back").At(Alignment.TopLeft, Margin + 44, -Margin - 44).OnKey(Key.Escape);

    /// <summary>The cross on the top right corner of a card, which Escape presses too.</summary>
    public static Button CloseButton() =>
        IconButton("close", Tone.Red, 76).Named("Close").At(Alignment.TopRight, -18, -18).OutOfLayout()
            .OnKey(Key.Escape);

    /// <summary>An invisible, silent button as large as its parent: "tap anywhere".</summary>
    public static Button TapArea() => Part(new Button()).Named("TapArea").Stretched();

    /// <summary>A tab for the top edge of a card. Its page is a <see cref="TabPage"/> with the same tag.</summary>
    public static Button Tab(string tag, string code, float width = 300)
    {
        var tab = new TabButton { _tag = tag };
        Image Look(string art, float drop) =>
            Picture(art, width, 80, Caption(code, 34).Stretched(new Insets(20, drop, 20, 0)));

        return Box(width, 80,
                Look("kit/tab-off", 14).As(out tab.InactiveButton),
                Look("kit/tab-on", 4).Hidden().As(out tab.ActiveButton))
            .Named(code).With(tab).With(ClickSound())
            .Add(new Button { Target = tab.InactiveButton.Require<Image>() });
    }

    public static Entity TabPage(string tag, params Node[] children) =>
        Group(tag, children).With(new TabPanel { _tag = tag });

    /// <summary>Goes on before the control, to hear a click before that can switch the control off.</summary>
    private static UISoundButton ClickSound() => new() { _clip = Sounds.Clip(Sfx.Click) };
}
