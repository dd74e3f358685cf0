namespace Korvane.PelorinRush.Scenes;

public static partial class Kit
{
    private const float TextSize = 32;

    /// <summary>
    /// A line that the game fills in, outlined in white unless told otherwise. It is as large as its text until it is
    /// given a size or a greatest width, and then shrinks to fit.
    /// </summary>
    public static Label Text(float size = TextSize, TextStyle? style = null, string text = "") =>
        Fitted(Part(new Label
        {
            Text = text,
            FontSize = size,
            MinFontSize = Lettering.SmallestSize,
            Style = style ?? Lettering.White,
        }));

    /// <summary>A <see cref="Text"/> that shows the text of a code, in whatever the language is.</summary>
    public static Label Caption(string code, float size = TextSize, TextStyle? style = null) =>
        Text(size, style).Localized(code);

    /// <summary>A box of running text, in ink unless told otherwise.</summary>
    public static Label Paragraph(float width, float height, float size = 30, TextStyle? style = null) =>
        Text(size, style ?? Lettering.Ink).Sized(width, height).Wrapped();

    /// <summary>An icon and a number side by side: a price or a reward.</summary>
    public static StackLayout Amount(Image icon, Label value) => Row(8, icon, value);

    /// <summary>Makes the text beside it count down, in the units of the language.</summary>
    public static Counter Countdown() => new()
    {
        _localizeUnits = true,
        _daysFormat = "time_days",
        _hoursFormat = "time_hours",
        _minutesFormat = "time_minutes",
        _secondsFormat = "time_seconds",
    };

    /// <summary>A key of the keyboard, with the text of a code on it.</summary>
    public static Image KeyCap(string code, float width = 72) =>
        Picture("kit/key", width, 68, Caption(code, 28, Lettering.Ink).Stretched(new Insets(8, 4, 8, 14)));
}
