using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>A picture for the canvas. One from an SVG file has no pixels until a renderer needs them.</summary>
public sealed class Sprite
{
    private static readonly Dictionary<string, Sprite> Loaded = [];

    /// <summary>A sprite over the whole of a texture, a canvas unit to the pixel.</summary>
    public Sprite(Texture texture)
    {
        Name = nameof(Texture);
        Size = new Vector2(texture.Width, texture.Height);
        Texture = texture;
    }

    private Sprite(string name)
    {
        Name = name;
        Drawing = new SvgDrawing(FileOf(name));
        Size = Drawing.Size;
        Border = Drawing.Border;
    }

    public string Name { get; }

    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their size when the sprite is stretched.</summary>
    public Insets Border { get; }

    public bool IsSliced => Border != default;

    internal Texture? Texture { get; }

    internal SvgDrawing? Drawing { get; }

    /// <summary>
    /// The sprite in content/art/<paramref name="name"/>.svg. Its root gives the size and, in an optional
    /// data-slice="left top right bottom", the borders.
    /// </summary>
    /// <exception cref="ContentException">The file is missing or damaged.</exception>
    public static Sprite Load(string name)
    {
        if (!Loaded.TryGetValue(name, out Sprite? sprite))
        {
            Loaded[name] = sprite = new Sprite(name);
        }

        return sprite;
    }

    public override string ToString() => Name;

    private static string FileOf(string name) => $"art/{name}.svg";
}
