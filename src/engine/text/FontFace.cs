/*
 * Takes measurements from HarfBuzz and outlines from Skia, each opened from the same file at first
 * use. GlyphOf and Kerning measure a character or pair once and keep the result. Both libraries
 * work at UnitsPerEm; measurements are divided by it and so are in ems, which suit any text size,
 * while OutlineOf scales to the size it is given.
 */
using System.Buffers.Binary;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Korvane.Engine.UI;

/// <summary>
/// One font file. Our scripts need no shaping beyond kerning, so glyphs and pairs are looked up once and remembered,
/// and laying out a text again allocates nothing.
/// </summary>
internal sealed class FontFace(string fileName)
{
    private const int UnitsPerEm = 1024;

    /// <summary>
    /// Either feature could merge a pair into one glyph, and then there would be no kerning to read
    /// from it.
    /// </summary>
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga"), Feature.Parse("-ccmp")];

    private readonly Dictionary<Rune, Glyph> _glyphs = [];
    private readonly Dictionary<(Rune, Rune), float> _kerning = [];

    private string ContentPath => $"fonts/{fileName}";

    /// <summary>
    /// A missing or damaged file throws here, at the first lookup, and not when the face is
    /// constructed.
    /// </summary>
    private Font Metrics => field ??= OpenMetrics();

    private SKFont Outlines => field ??= new SKFont(SKTypeface.FromFile(ContentFiles.PathOf(ContentPath)), UnitsPerEm)
    {
        // Hinting would fit the shapes to the pixel grid of this one size, but they are scaled to
        // others.
        Hinting = SKFontHinting.None,
    };

    /// <summary>Spaces and control characters count, since they need no ink.</summary>
    public bool Has(Rune character) => GlyphOf(character).Index != 0 || IsInkless(character);

    public Glyph GlyphOf(Rune character)
    {
        if (!_glyphs.TryGetValue(character, out Glyph? glyph))
        {
            _glyphs[character] = glyph = Read(character);
        }

        return glyph;
    }

    /// <summary>What to add to the left glyph's advance when the right one follows it.</summary>
    public float Kerning(Glyph left, Glyph right)
    {
        // Numbers are left alone, or a running counter would wobble.
        if (left.IsBlank || right.IsBlank || Rune.IsDigit(left.Character) || Rune.IsDigit(right.Character))
        {
            return 0;
        }

        if (!_kerning.TryGetValue((left.Character, right.Character), out float kerning))
        {
            using var pair = new HarfBuzzSharp.Buffer();
            pair.AddUtf16($"{left.Character}{right.Character}");
            pair.GuessSegmentProperties();
            Metrics.Shape(pair, NoLigatures);
            // The shaped advance includes the kerning, so the plain one is taken off: 480 units
            // against an advance of 0.5 gives 0.46875 - 0.5 = -0.03125. If shaping gives other
            // than two glyphs, no kerning is applied.
            kerning = pair.Length == 2 ? (float)pair.GlyphPositions[0].XAdvance / UnitsPerEm - left.Advance : 0;
            _kerning[(left.Character, right.Character)] = kerning;
        }

        return kerning;
    }

    /// <summary>The glyph's shape at a size, y down.</summary>
    public SKPath OutlineOf(Glyph glyph, float size)
    {
        // Skia gives null for a glyph without a path, which becomes an empty outline.
        SKPath outline = Outlines.GetGlyphPath((ushort)glyph.Index) ?? new SKPath();
        outline.Transform(SKMatrix.CreateScale(size / UnitsPerEm, size / UnitsPerEm));
        return outline;
    }

    private static bool IsInkless(Rune character) =>
        Rune.IsWhiteSpace(character) || Rune.IsControl(character) || character.Value == LineBreaks.ZeroWidthSpace
        || Fonts.IsJoiner(character);

    // The libraries open such a file without complaint, and then draw no letters.
    private static bool IsCutShort(ReadOnlySpan<byte> file)
    {
        const int CountAt = 4, FirstTable = 12, TableBytes = 16, OffsetAt = 8, LengthAt = 12;
        for (int i = 0; i < BinaryPrimitives.ReadUInt16BigEndian(file[CountAt..]); i++)
        {
            ReadOnlySpan<byte> table = file[(FirstTable + i * TableBytes)..];
            // Held as a long, so that adding the length cannot overflow. A table at 90000 with
            // 20000 bytes shows that a file of 100000 is cut short.
            long offset = BinaryPrimitives.ReadUInt32BigEndian(table[OffsetAt..]);
            if (offset + BinaryPrimitives.ReadUInt32BigEndian(table[LengthAt..]) > file.Length)
            {
                return true;
            }
        }

        return false;
    }

    private Glyph Read(Rune character)
    {
        // A character with ink that the font lacks goes on with index 0, the font's sign for a
        // missing glyph, by which Has knows it.
        if (!Metrics.TryGetGlyph(character.Value, out uint index) && IsInkless(character))
        {
            // Separators and tabs take the width of a space, which the font must therefore
            // contain; line ends, joiners and the like take none.
            bool isSpace = Rune.IsSeparator(character) || character.Value == '\t';
            return new Glyph(this, character, 0, isSpace ? GlyphOf(new Rune(' ')).Advance : 0, default);
        }

        Metrics.TryGetGlyphExtents(index, out GlyphExtents ink);
        // HarfBuzz measures up from the baseline, with a negative height running down from the
        // top. A bearing of 700 and a height of -720 give a bottom of -20 and a height of 720.
        Vector4 box = new Vector4(ink.XBearing, ink.YBearing + ink.Height, ink.Width, -ink.Height) / UnitsPerEm;
        float advance = (float)Metrics.GetHorizontalGlyphAdvance(index) / UnitsPerEm;
        return new Glyph(this, character, index, advance, new Rect(box.X, box.Y, box.Z, box.W));
    }

    private Font OpenMetrics()
    {
        if (!ContentFiles.Exists(ContentPath))
        {
            throw new ContentException(ContentPath, "it is missing");
        }

        using var blob = Blob.FromFile(ContentFiles.PathOf(ContentPath));
        using var face = new Face(blob, 0);
        // An unreadable file shows as a face without glyphs; testing that first spares IsCutShort
        // from looking for tables in it.
        if (face.GlyphCount == 0 || IsCutShort(blob.AsSpan()))
        {
            throw new ContentException(ContentPath, "it is not a whole font");
        }

        var font = new Font(face);
        // Without this, positions would come in the file's own units, and dividing by UnitsPerEm
        // would give wrong ems.
        font.SetScale(UnitsPerEm, UnitsPerEm);
        return font;
    }
}
