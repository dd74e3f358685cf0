/*
 * Turns characters into glyphs and then into lines that fit a box, at a smaller size if need be.
 * SetText only stores the characters and drops the cached results; Arrange and Measure then shape
 * the glyphs, break the lines and try the fit, unless asked again with an equal format. Both write
 * the same lines, size and height, so a fresh Measure voids the last arrangement, and Arrange has
 * to follow it.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Korvane.Engine.UI;

/// <summary>
/// A text broken into lines that fit a box. It is laid out only when asked, and again only after a change.
/// </summary>
internal sealed class TextBlock
{
    /// <summary>From the top of the block, in ems. It centres capitals and digits on a line one em high.</summary>
    public const float FirstBaseline = 0.855f;

    /// <summary>
    /// Added to both sides of the box, so that rounding in the sums does not turn away a text that
    /// fits exactly.
    /// </summary>
    private const float Tolerance = 0.01f;

    private readonly List<char> _characters = new(16);
    private readonly List<ShapedGlyph> _glyphs = new(16);
    private readonly List<TextLine> _lines = [];
    private string? _text;
    private string? _shapedFor;
    private TextFormat? _arrangedFor;
    private TextFormat? _measuredFor;
    private Vector2 _measured;

    public float FontSize { get; private set; }

    public float Height { get; private set; }

    public bool Overflows { get; private set; }

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    public ReadOnlySpan<ShapedGlyph> GlyphsOf(TextLine line) =>
        CollectionsMarshal.AsSpan(_glyphs).Slice(line.Start, line.Count);

    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Characters))
        {
            _characters.Clear();
            _characters.AddRange(text);
            _text = null;
            _shapedFor = null;
            _arrangedFor = _measuredFor = null;
        }
    }

    public override string ToString() => _text ??= Characters.ToString();

    /// <summary>Lays the text out at the largest size that fits.</summary>
    public void Arrange(TextFormat format)
    {
        if (format == _arrangedFor)
        {
            return;
        }

        Shape(format);
        float size = format.FontSize;
        while (!TryFit(format, size) && size > format.MinFontSize)
        {
            // The last step lands on the minimum itself: from 22.5 down to 20 the sizes are 22.5,
            // 21.5, 20.5 and 20. If none fits, the smallest stays, with Overflows set.
            size = MathF.Max(size - 1, format.MinFontSize);
        }

        _arrangedFor = format;
    }

    /// <summary>At the full size: the width without wrapping, and the height in the format's width.</summary>
    public Vector2 Measure(TextFormat format)
    {
        if (format != _measuredFor)
        {
            Shape(format);
            BreakLines(float.PositiveInfinity);
            float width = WidestLine() * format.FontSize;
            TryFit(format, format.FontSize);
            _measured = new Vector2(width, Height);
            _measuredFor = format;
            _arrangedFor = null;
        }

        return _measured;
    }

    /// <summary>The width in ems of the text before one of its UTF-16 units.</summary>
    public float AdvanceBefore(int index)
    {
        float advance = 0;
        for (int i = 0; i < _glyphs.Count && index > 0; i++)
        {
            advance += _glyphs[i].Advance;
            index -= _glyphs[i].Glyph.Character.Utf16SequenceLength;
        }

        return advance;
    }

    private void Shape(TextFormat format)
    {
        if (_shapedFor == format.Language)
        {
            return;
        }

        FontFace? fallback = Fonts.FallbackFor(Characters);
        _glyphs.Clear();
        foreach (Rune character in Characters.EnumerateRunes())
        {
            Append((Fonts.FaceFor(character, fallback) ?? Fonts.Main).GlyphOf(character));
        }

        _shapedFor = format.Language;
    }

    private void Append(Glyph glyph)
    {
        Glyph? previous = _glyphs.Count > 0 ? _glyphs[^1].Glyph : null;
        if (previous?.Face == glyph.Face)
        {
            // Kerning needs the next glyph, so each goes in with its plain advance and is
            // corrected when a neighbour of the same face arrives.
            _glyphs[^1] = _glyphs[^1] with { Advance = previous.Advance + glyph.Face.Kerning(previous, glyph) };
        }

        bool mayStartLine = previous is not null && LineBreaks.IsAllowedBetween(previous.Character, glyph.Character);
        _glyphs.Add(new ShapedGlyph(glyph, glyph.Advance, mayStartLine));
    }

    private bool TryFit(TextFormat format, float size)
    {
        Vector2 room = format.Box + new Vector2(Tolerance);
        bool wordsAreWhole = BreakLines(format.Wrap ? room.X / size : float.PositiveInfinity);
        FontSize = size;
        // The first line is one em high and each further one adds LineHeight: three lines at 1.2
        // and size 20 make (1 + 2 * 1.2) * 20 = 68.
        Height = (1 + (_lines.Count - 1) * format.LineHeight) * size;
        // A cut word counts as a misfit above the minimum size, so Arrange shrinks the text before
        // it accepts a cut.
        bool breaksWell = wordsAreWhole || (format.CutsWords && size <= format.MinFontSize);
        Overflows = _glyphs.Count > 0 && (!breaksWell || WidestLine() * size > room.X || Height > room.Y);
        return !Overflows;
    }

    /// <summary>Fills the lines greedily. False if a word was wider than a line and had to be cut.</summary>
    private bool BreakLines(float maxWidth)
    {
        _lines.Clear();
        bool wordsAreWhole = true;
        int start = 0;
        int lastBreak = 0;
        float width = 0;
        for (int i = 0; i < _glyphs.Count; i++)
        {
            Rune character = _glyphs[i].Glyph.Character;
            lastBreak = _glyphs[i].MayStartLine ? i : lastBreak;
            width += _glyphs[i].Advance;
            if (character.Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
            }
            else if (width > maxWidth && i > start && !LineBreaks.IsBreakingSpace(character))
            {
                // A lastBreak at or before start is left from an earlier line; then the word is
                // cut before glyph i. Since i > start, each line keeps at least one glyph and the
                // loop moves on. With 0.5 em a glyph and a width of 2, "ab cd" overflows at d,
                // breaks at index 3 and goes on from c.
                wordsAreWhole &= lastBreak > start;
                int end = lastBreak > start ? lastBreak : i;
                AddLine(start, end);
                (start, width, i) = (end, 0, end - 1);
            }
        }

        // Runs for an empty text too, so there is at least one line, and a line feed at the end
        // leaves an empty one.
        AddLine(start, _glyphs.Count);
        return wordsAreWhole;
    }

    private void AddLine(int start, int end)
    {
        // The spaces dropped here belong to no line, so one line's end need not meet the next
        // one's start.
        while (end > start && LineBreaks.IsBreakingSpace(_glyphs[end - 1].Glyph.Character))
        {
            end--;
        }

        float width = 0;
        for (int i = start; i < end; i++)
        {
            width += _glyphs[i].Advance;
        }

        _lines.Add(new TextLine(start, end - start, width));
    }

    private float WidestLine()
    {
        float widest = 0;
        foreach (TextLine line in Lines)
        {
            widest = MathF.Max(widest, line.Width);
        }

        return widest;
    }
}
