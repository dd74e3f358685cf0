namespace Korvane.PelorinRush.Scenes;

/// <summary>
/// The parts that screens are made of. Each makes an object and returns its main component, so a screen is one nested
/// expression: <see cref="Placing"/> says where a part goes, <see cref="Styling"/> how it looks and
/// <see cref="Wiring"/> what it does. Sizes are in canvas units, on a screen of 1600 by 900.
/// </summary>
public static partial class Kit
{
    /// <summary>The gap between the screen's edge and what stands at it.</summary>
    public const float Margin = 24;

    /// <summary>The root of a screen, named after its panel. It keeps the pointer from everything behind it.</summary>
    public static TPanel ScreenOf<TPanel>(TPanel panel, params Node[] children)
        where TPanel : Panel => Part(panel).Stretched().With(new BlankControl()).Holding(children);

    /// <summary>The root of a screen that fades in over a blurred picture of the game.</summary>
    public static TPanel BlurredScreenOf<TPanel>(TPanel panel, params Node[] children)
        where TPanel : BlurredPanel =>
        ScreenOf(panel, [Part(new TextureImage()).Named("Blur").Stretched(), .. children]).With(new CanvasGroup());

    /// <summary>An invisible holder as large as its parent.</summary>
    public static Entity Group(string name, params Node[] children) => Blank(name).Stretched().Holding(children);

    /// <summary>An invisible holder of a fixed size.</summary>
    public static Entity Box(float width, float height, params Node[] children) =>
        Blank("Box").Sized(width, height).Holding(children);

    /// <summary>Children from left to right. It is as large as they are until it is given a size.</summary>
    public static StackLayout Row(float gap, params Node[] children) =>
        Stack(Axis.Horizontal, gap).Named("Row").Holding(children);

    /// <summary>Children from top to bottom. It is as large as they are until it is given a size.</summary>
    public static StackLayout Column(float gap, params Node[] children) =>
        Stack(Axis.Vertical, gap).Named("Column").Holding(children);

    public static GridLayout Grid(int columns, Vector2 cell, float gap, params Node[] children) =>
        Fitted(Part(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(gap) }))
            .Holding(children);

    /// <summary>Puts a component on a new object of the interface.</summary>
    public static T Part<T>(T component)
        where T : Component => Blank(component.GetType().Name).Add(component);

    private static Entity Blank(string name) => new(name, new RectTransform());

    private static StackLayout Stack(Axis axis, float gap) =>
        Fitted(Part(new StackLayout { Axis = axis, Spacing = gap }));

    private static T Fitted<T>(T widget)
        where T : Node => widget.With(new FitToContent { Width = true, Height = true });

    private static Sprite Toned(string part, Tone tone) =>
        Sprite.Load($"kit/{part}-{tone.ToString().ToLowerInvariant()}");
}
