using System.Globalization;
using System.Xml;
using Korvane.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Korvane.Engine.UI;

/// <summary>
/// An SVG file. It is checked and measured at once, which is cheap; the costly parsing waits for a renderer.
/// </summary>
internal sealed class SvgDrawing
{
    private readonly string _file;
    private readonly Lazy<SKPicture> _parsed;

    public SvgDrawing(string file)
    {
        _file = file;
        string markup = ContentFiles.ReadText(file);
        try
        {
            using var reader = XmlReader.Create(new StringReader(markup));
            reader.MoveToContent();
            Size = ReadSize(reader);
            Border = ReadBorder(reader, Size);
            reader.Skip();
        }
        catch (Exception problem) when (problem is XmlException or FormatException)
        {
            throw new ContentException(file, problem.Message);
        }

        _parsed = Deferred.Start(() => Parse(markup));
    }

    public Vector2 Size { get; }

    public Insets Border { get; }

    /// <summary>Stretches the drawing over a blank texture. Safe on any thread.</summary>
    public Texture Paint(Texture texture) => texture.Paint(canvas =>
    {
        canvas.Scale(texture.Width / Size.X, texture.Height / Size.Y);
        canvas.DrawPicture(_parsed.Value);
    });

    private static Vector2 ReadSize(XmlReader root) =>
        (root.LocalName, Numbers(root, "width"), Numbers(root, "height"), Numbers(root, "viewBox")) switch
        {
            ("svg", [> 0 and var width], [> 0 and var height], _) => new Vector2(width, height),
            ("svg", [], [], [_, _, > 0 and var width, > 0 and var height]) => new Vector2(width, height),
            _ => throw new FormatException("the root must be an svg element with a width and a height"),
        };

    private static Insets ReadBorder(XmlReader root, Vector2 size) => Numbers(root, "data-slice") switch
    {
        [] => default,
        [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
            when left + right <= size.X && top + bottom <= size.Y => new Insets(left, top, right, bottom),
        _ => throw new FormatException("data-slice must be four borders that fit in the picture"),
    };

    private static float[] Numbers(XmlReader element, string attribute) => Array.ConvertAll(
        element.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        number => float.Parse(number, CultureInfo.InvariantCulture));

    private SKPicture Parse(string markup)
    {
        try
        {
            // Only the picture is kept; the document behind it is many times its size.
            return new SKSvg().FromSvg(markup) ?? throw new FormatException("there is nothing to draw");
        }
        catch (Exception problem)
        {
            // The library documents no exception types of its own.
            throw new ContentException(_file, problem.Message);
        }
    }
}
