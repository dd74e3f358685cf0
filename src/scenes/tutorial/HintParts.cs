/*
 * Supplies the notes, cards, keys, frames, shades and hands from which Hints and ControlReminders
 * put their panels together. Most are plain builders that return a new widget at each call. Over
 * is different: it registers a link to a widget of another screen, which is filled in only when
 * Links.Resolve runs, and its Spotlight then has a target to follow.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>What the tutorial's hints are made of.</summary>
internal static class HintParts
{
    private static readonly Color Shade = Palette.Shade.WithAlpha(0.45f);

    /// <summary>A line or two above the water, beside a picture.</summary>
    public static Image Note(string code, string art) =>
        Picture("kit/speech", 940, 136,
                Icon(art, 104).At(Alignment.Left, 84, 4),
                Paragraph(750, 108, 34).Localized(code).At(66, 5))
            .At(0, 254).With(new PanelTween());

    /// <summary>A remark about what is under its tail, with the key for it.</summary>
    public static Image Bubble(string code, string art, float tailX, Node key) =>
        Speech(700, 190, tailX,
                Icon(art, 104).At(Alignment.Left, 78, 4),
                Paragraph(400, 156, 30).Localized(code).At(-6, 5),
                key.At(Alignment.Right, -84, 2))
            .With(new PanelTween());

    /// <summary>
    /// One code serves three uses: tutorial_leap is the title, tutorial_leap_text the body and
    /// tutorial_leap_card the widget's name. The body keeps 60 less than the card's width, so 580
    /// leaves 520.
    /// </summary>
    public static Image LessonCard(string code, Node controls, float width = 700) =>
        Dialog(code, width, 250,
            Paragraph(width - 60, 72, 28).Localized(code + "_text").At(0, 30),
            controls.At(0, -56)).Named(code + "_card");

    public static StackLayout LeftControls() => Controls("tutorial_left_side", KeyCap("key_space", 170));

    public static StackLayout RightControls() => Controls("tutorial_right_side", ArrowKey(), KeyCap("key_dash"));

    public static Image EnterKey() => KeyCap("key_enter", 112);

    public static Image ArrowKey() =>
        Picture("kit/key", 72, 68, Icon("glyphs/back", 36).Tinted(Palette.Ink).Turned(180).At(0, 5));

    /// <summary>Frames the left (-1) or the right (1) half of the screen.</summary>
    public static Image FramedHalf(int side) =>
        Picture("kit/frame", 0, 0).At(side * Screen.Width / 4, 0).With(new TutorialFrameScaller()).With(Glowing());

    /// <summary>
    /// The centre lies a quarter of the screen from the middle, so the shade runs from the middle
    /// line to the edge. Only -1 and 1 make sense as a side.
    /// </summary>
    public static Image ShadedHalf(int side) =>
        Dimmer().Tinted(Shade).Sized(Screen.Width / 2, Screen.Height).At(side * Screen.Width / 4, 0);

    /// <summary>A holder that lies exactly over the widget of that name in another screen.</summary>
    public static Entity Over<TPanel>(string widget, params Node[] children)
        where TPanel : Panel
    {
        var spotlight = new Spotlight();
        // The other screen may not be built yet, so the target stays unset until the links are
        // resolved.
        Links.To<TPanel>(panel => spotlight._target = WidgetOf(panel, widget));
        return Box(0, 0, children).Named("Spotlight").With(spotlight);
    }

    /// <summary>
    /// Inactive widgets count, since the screen may be closed when this runs. First throws if no
    /// widget has the name, and takes the first found if several do, so renaming a widget can break
    /// a hint.
    /// </summary>
    public static RectTransform WidgetOf(Panel panel, string name) =>
        panel.GetAllInChildren<RectTransform>(includeInactive: true).First(widget => widget.Entity.Name == name);

    /// <summary>
    /// Negative insets make the frame reach 28 beyond its parent on each side.
    /// </summary>
    public static Image Frame() => Picture("kit/frame", 0, 0).Stretched(new Insets(-28)).With(Glowing());

    /// <summary>Shades the whole screen but its parent.</summary>
    public static Entity ShadeAround()
    {
        // The pivot is the point opposite the edge, so the shade grows outward from the hole: the
        // left edge, at (0, 0.5), gives a pivot of (1, 0.5).
        Image Beyond(Alignment edge, Vector2 from, Vector2 to, Vector2 size)
        {
            var shade = Dimmer().Tinted(Shade);
            var rect = shade.RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (from, to, Vector2.One - edge.Point);
            (rect.SizeDelta, rect.AnchoredPosition) = (size, Vector2.Zero);
            return shade;
        }

        // These sizes are added to the stretch between the anchors. The side shades thus keep the
        // hole's height, and the upper and lower ones reach a screen's width past it on both
        // sides, which covers the corners.
        Vector2 beside = new(Screen.Width, 0), across = new(2 * Screen.Width, Screen.Height);
        return Picture("kit/hole", 0, 0).Tinted(Shade).Stretched(new Insets(-12)).Holding(
            Beyond(Alignment.Left, Vector2.Zero, Vector2.UnitY, beside),
            Beyond(Alignment.Right, Vector2.UnitX, Vector2.One, beside),
            Beyond(Alignment.Top, Vector2.UnitY, Vector2.One, across),
            Beyond(Alignment.Bottom, Vector2.Zero, Vector2.UnitX, across)).Entity;
    }

    /// <summary>The hand, placed and turned by its fingertip.</summary>
    public static Image Hand(float size) => Icon("icons/hand", size).Pivoted(0.39f, 0.95f).Turned(18);

    /// <summary>A hand that keeps pressing its own place, briefly or for long.</summary>
    public static Entity PressingHand(bool holds)
    {
        const float Down = 0.2f;
        float up = holds ? 0.85f : 0.4f;
        // Lift is 1 at the start, 0 from 0.2 until up, and 1 again at the end, so the loop closes
        // without a jump. The sum relies on both terms staying within 0 and 1.
        float Lift(float t) => Scalar.InverseLerp(Down, 0, t) + Scalar.InverseLerp(up, 1, t);
        // The ring starts at the touch. A long press repeats it three times: t = 0.6 gives 0.5 * 3
        // % 1 = 0.5.
        float Spread(float t) => t < Down ? 0 : (t - Down) / (1 - Down) * (holds ? 3 : 1) % 1;

        var press = new Clip("Press", holds ? 2 : 1) { Loops = true }
            .Move("hand", t => Lift(t) * new Vector3(14, -26, 0))
            .Scale("hand", t => new Vector3(1 + 0.15f * Lift(t)))
            .Scale("ring", t => new Vector3(Spread(t)))
            .Drive<Image>("ring", (ring, t) => ring.Alpha = 1 - Spread(t) * Spread(t));
        return Box(0, 0, Icon("kit/ring", 150), Hand(130)).Named("PressingHand").With(Looping(press));
    }

    private static StackLayout Controls(string sideCode, params Node[] keys) => Row(12,
    [
        Icon("icons/mouse", 64),
        Caption(sideCode, 30, Lettering.Ink).NoWiderThan(280),
        Caption("tutorial_or", 26, Lettering.Muted).NoWiderThan(80),
        .. keys,
    ]);

    /// <summary>
    /// Alpha swings between 1 and 0.6, and a whole cosine turn ends where it began, so the loop has
    /// no seam.
    /// </summary>
    private static Animator Glowing() => Looping(new Clip("Glow", 1.2f) { Loops = true }
        .Drive<Image>("", (frame, t) => frame.Alpha = 0.8f + 0.2f * MathF.Cos(t * MathF.Tau)));
}
