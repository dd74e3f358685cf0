using System.Globalization;

namespace Korvane.Engine.UI;

/// <summary>Plain text in a rectangle. Nothing in it is markup but the line break.</summary>
public sealed class Label : Graphic
{
    private const int LongestNumber = 20;

    private readonly TextBlock _block = new();

    [SceneField]
    public string Text
    {
        get => _block.ToString();
        set => _block.SetText(value);
    }

    /// <summary>The height of the em in canvas units.</summary>
    [SceneField]
    public float FontSize { get; set; } = 32;

    /// <summary>The size down to which text that does not fit shrinks; 0 never shrinks.</summary>
    [SceneField]
    public float MinFontSize { get; set; }

    [SceneField]
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Breaks lines that are wider than the rectangle.</summary>
    [SceneField]
    public bool Wrap { get; set; }

    /// <summary>For text such as a name, in which a word that is too long at the smallest size may be cut.</summary>
    [SceneField]
    public bool CutsWords { get; set; }

    /// <summary>The distance between baselines, as a share of the font size.</summary>
    [SceneField]
    public float LineHeight { get; set; } = 1.2f;

    /// <summary><see cref="Graphic.Color"/> tints the face of the letters, and its alpha fades all of them.</summary>
    [SceneField]
    public TextStyle Style { get; set; } = TextStyle.Plain;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Arranged().FontSize;

    public int LineCount => Arranged().Lines.Length;

    /// <summary>Whether the text leaves the rectangle, or a word had to be cut, even at the smallest size.</summary>
    public bool Overflows => Arranged().Overflows;

    /// <summary>The characters of the text that no font can draw.</summary>
    public string MissingGlyphs => Fonts.MissingGlyphs(Text);

    /// <summary>At the full font size: the width of the unwrapped text, and its height at the present width.</summary>
    public override Vector2 PreferredSize => _block.Measure(Format);

    private TextFormat Format
    {
        get
        {
            float smallest = MinFontSize > 0 ? MathF.Min(MinFontSize, FontSize) : FontSize;
            Vector2 box = this.RectTransform.Size;
            return new TextFormat(box, FontSize, smallest, LineHeight, Wrap, CutsWords, Fonts.Language);
        }
    }

    /// <summary>Sets the text without allocating.</summary>
    public void SetText(ReadOnlySpan<char> text) => _block.SetText(text);

    /// <summary>Shows a whole number without allocating.</summary>
    public void SetNumber(long value, string suffix = "", string prefix = "")
    {
        Span<char> text = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(text);
        value.TryFormat(text[prefix.Length..], out int digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        SetText(text[..(prefix.Length + digits + suffix.Length)]);
    }

    /// <summary>The local x at which a character of a one-line text starts, or at which the text ends.</summary>
    internal float XOf(int index)
    {
        TextBlock block = Arranged();
        return LeftOf(block.Lines[0], this.RectTransform.Rect) + block.AdvanceBefore(index) * block.FontSize;
    }

    internal override void Draw(CanvasPainter painter, Rect rect)
    {
        Arranged();

        // The ink would show through fading letters and muddy them, so it fades sooner.
        var fade = new Color(1, 1, 1, Alpha * MathF.Pow(Alpha * painter.GroupAlpha, 1.5f));
        DrawLayer(painter, rect, Style.Shadow * fade, Style.OutlineWidth, Style.ShadowDrop);
        DrawLayer(painter, rect, Style.Outline * fade, Style.OutlineWidth, drop: 0);
        DrawLayer(painter, rect, Style.Face * Color, swell: 0, drop: 0);
    }

    private TextBlock Arranged()
    {
        _block.Arrange(Format);
        return _block;
    }

    private float LeftOf(TextLine line, Rect rect) =>
        rect.X + (rect.Width - line.Width * _block.FontSize) * Alignment.Point.X;

    private void DrawLayer(CanvasPainter painter, Rect rect, Color color, float swell, float drop)
    {
        if (color.A <= 0)
        {
            return;
        }

        float size = _block.FontSize;
        float top = rect.Y + _block.Height + (rect.Height - _block.Height) * Alignment.Point.Y;
        float baseline = top - (TextBlock.FirstBaseline + drop) * size;
        foreach (TextLine line in _block.Lines)
        {
            var pen = new Vector2(LeftOf(line, rect), baseline);
            foreach (ShapedGlyph shaped in _block.GlyphsOf(line))
            {
                painter.Glyph(shaped.Glyph, pen, size, swell, color);
                pen.X += shaped.Advance * size;
            }

            baseline -= LineHeight * size;
        }
    }
}
