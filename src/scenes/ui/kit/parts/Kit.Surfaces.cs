namespace Korvane.PelorinRush.Scenes;

public static partial class Kit
{
    private const float RibbonHeight = 100;

    /// <summary>The cream board that most content stands on.</summary>
    public static Image Card(float width, float height, params Node[] children) =>
        Picture("kit/card", width, height, children);

    /// <summary>A darker well in a card: one row of a list.</summary>
    public static Image Inset(float width, float height, params Node[] children) =>
        Picture("kit/inset", width, height, children);

    /// <summary>A dark see-through plate, for white text straight on the sea.</summary>
    public static Image Glass(float width, float height, params Node[] children) =>
        Picture("kit/glass", width, height, children);

    public static Image Ribbon(Label title, float width, Tone tone = Tone.Blue) =>
        Part(new Image { Sprite = Toned("ribbon", tone) }).Named("Ribbon").Sized(width, RibbonHeight)
            .Holding(title.Stretched(new Insets(60, 6, 60, 30)));

    /// <summary>A card under a ribbon. The ribbon hides the top 56 units of the card.</summary>
    public static Image TitledCard(Label title, float width, float height, params Node[] children) =>
        Card(width, height, [.. children, Ribbon(title, MathF.Min(width - 140, 640)).At(Alignment.Top, 0, -6)]);

    /// <summary>A <see cref="TitledCard"/> that pops up when its screen opens.</summary>
    public static Image Dialog(string titleCode, float width, float height, params Node[] children) =>
        TitledCard(Caption(titleCode, 44), width, height, children).With(new PanelTween());

    /// <summary>A balance: an icon over the left end of a dark capsule, and the value at its right.</summary>
    public static Image Pill(Image icon, Label value, float width = 220) =>
        Picture("kit/pill", width, 60,
            value.Stretched(new Insets(56, 0, 20, 2)).Aligned(Alignment.Right),
            icon.Sized(72, 72).At(Alignment.Left, 14, 0));

    /// <summary>A progress bar on a card. Give it a <see cref="BarFill"/> and, if wanted, a text.</summary>
    public static Image Bar(float width, float height, params Node[] children) =>
        Capsule(Picture("kit/bar-track", width, height, children));

    /// <summary>A progress bar straight on the sea.</summary>
    public static Image DarkBar(float width, float height, Image fill, params Node[] children) =>
        Capsule(Picture("kit/bar-track-dark", width, height, [fill.Stretched(new Insets(6)), .. children]));

    /// <summary>The coloured part of a bar, empty at first.</summary>
    public static Image BarFill(Tone tone = Tone.Green) =>
        Capsule(Part(new Image { Sprite = Toned("bar", tone), Fill = 0 }).Named("Fill").Stretched());

    /// <summary>A red count on the top right corner of its parent. It widens with its text.</summary>
    public static Image Badge(Label count) =>
        Picture("kit/badge", 50, 48, count)
            .With(new StackLayout { Padding = new Insets(15, 0) })
            .With(new FitToContent { Width = true, MinSize = new Vector2(50) })
            .At(Alignment.TopRight, -10, -8).OutOfLayout();

    /// <summary>The golden seal with a level's number.</summary>
    public static Image LevelBadge(Label level, float size = 96) =>
        Picture("kit/level-badge", size, size, level.Stretched(new Insets(size / 6)));

    /// <summary>A speech bubble whose tail points down, so far right of its middle.</summary>
    public static Image Speech(float width, float height, float tailX, params Node[] children) =>
        Picture("kit/speech", width, height, Icon("kit/speech-tail", 60).At(Alignment.Bottom, tailX, -8))
            .Holding(children);

    /// <summary>Lets the round ends grow with the height.</summary>
    private static Image Capsule(Image image)
    {
        image.SpriteScale = 4;
        return image;
    }
}
