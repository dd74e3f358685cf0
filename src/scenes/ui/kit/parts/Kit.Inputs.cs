namespace Korvane.PelorinRush.Scenes;

public static partial class Kit
{
    /// <summary>A row of a form: an icon, a caption and, at the right, a control.</summary>
    public static Image SettingRow(string art, string code, Node control, float width) =>
        Inset(width, 88,
                Icon(art, 60),
                Caption(code, 30, Lettering.Ink).Sized(0, 76).Wrapped().Aligned(Alignment.Left).Flexible(),
                control)
            .Named(code).With(new StackLayout { Spacing = 16, Padding = new Insets(18, 4, 14, 0) });

    /// <summary>A <see cref="SettingRow"/> with a switch, which a click anywhere on the row flips.</summary>
    public static Toggle ToggleRow(string art, string code, float width)
    {
        var toggle = new Toggle
        {
            OnMark = Icon("kit/toggle-on", 116).Entity,
            OffMark = Icon("kit/toggle-off", 116).Entity,
        };
        return SettingRow(art, code, Box(116, 60, toggle.OffMark, toggle.OnMark), width)
            .With(ClickSound()).Entity.Add(toggle);
    }

    /// <summary>A value between a previous and a next button, laid out for a cycle list and wired to it.</summary>
    public static StackLayout Stepper<T>(CycleList<T> list, float width) =>
        Stepper(
            IconButton("left", size: 64).As(out list._prevButton),
            Text(30, Lettering.Ink).As(out list._elementLabel),
            IconButton("right", size: 64).As(out list._nextButton),
            width).With(list);

    public static StackLayout Stepper(Button previous, Label value, Button next, float width) =>
        Row(8, previous, value.Sized(0, 64).Flexible(), next).Sized(width, 72);

    public static TextField InputField(float width, float height = 84, float textSize = 38)
    {
        var inset = new Insets(24, 6, 24, 0);
        var caret = Part(new Image { Color = Palette.Blue }).Named("Caret").Sized(4, textSize * 1.1f);
        var selection = Part(new Image { Color = Palette.Blue.WithAlpha(0.35f) }).Named("Selection")
            .Sized(0, textSize * 1.2f);
        var text = Text(textSize, Lettering.Ink).Stretched(inset).Holding(caret);
        return Picture("kit/field", width, height, Blank("Selected").Stretched(inset).Holding(selection), text).Entity
            .Add(new TextField { Label = text, Caret = caret.RectTransform, Selection = selection.RectTransform });
    }
}
