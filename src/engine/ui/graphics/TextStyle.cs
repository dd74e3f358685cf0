namespace Korvane.Engine.UI;

/// <summary>The paint of a label's letters. Widths and offsets are shares of the font size.</summary>
public sealed record TextStyle(Color Face)
{
    public static TextStyle Plain { get; } = new(Color.White);

    public Color Outline { get; init; } = Color.Clear;

    /// <summary>How far the outline reaches beyond the letters; at most 0.16.</summary>
    public float OutlineWidth { get; init; }

    public Color Shadow { get; init; } = Color.Clear;

    /// <summary>How far the outlined letters' shadow lies below them.</summary>
    public float ShadowDrop { get; init; }

    /// <summary>Sticker lettering: an outline, and a shadow in the same ink.</summary>
    public static TextStyle Outlined(Color face, Color ink) =>
        new(face) { Outline = ink, OutlineWidth = 0.085f, Shadow = ink, ShadowDrop = 0.07f };
}
