using Korvane.Engine.Rendering;
using SkiaSharp;

namespace Korvane.Engine.UI;

/// <summary>
/// Pages of glyphs, stored as distances to their edges, so that one picture serves every size and outline. A texel of
/// one half is on the edge; 0 and 1 are <see cref="Reach"/> outside and inside it.
/// </summary>
internal sealed class GlyphAtlas
{
    /// <summary>In ems.</summary>
    public const float Reach = (float)Margin / TexelsPerEm;

    // The text shader's slope follows from the page size and the margin.
    private const int PageSize = 1024;
    private const int TexelsPerEm = 60;
    private const int Margin = 12;
    private const int Oversampling = 3;

    private readonly Dictionary<Glyph, Entry> _entries = [];
    private readonly List<Action> _unpainted = [];
    private Texture? _page;
    private int _x;
    private int _shelfTop;
    private int _shelfBottom;

    /// <summary>Finds a glyph's place. A new glyph's texels are there after <see cref="PaintNewGlyphs"/>.</summary>
    public Entry Find(Glyph glyph)
    {
        if (!_entries.TryGetValue(glyph, out Entry entry))
        {
            _entries[glyph] = entry = Add(glyph);
        }

        return entry;
    }

    public void PaintNewGlyphs()
    {
        if (_unpainted.Count > 0)
        {
            Parallel.Invoke([.. _unpainted]);
            _unpainted.Clear();
        }
    }

    private static void Paint(SKPath outline, Texture page, SKRectI cell)
    {
        int width = cell.Width * Oversampling;
        int height = cell.Height * Oversampling;
        using var coverage = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.DrawPath(outline, paint);
        outline.Dispose();

        float[] depth = DistanceField.From(coverage.GetPixelSpan(), width, height);
        byte[] pixels = page.Pixels;
        for (int y = 0; y < cell.Height; y++)
        {
            for (int x = 0; x < cell.Width; x++)
            {
                float mean = MeanOfTexel(depth.AsSpan((y * width + x) * Oversampling), width);
                float level = Scalar.Clamp01(0.5f + mean / (2 * Margin * Oversampling));
                int texel = (cell.Top + y) * PageSize + cell.Left + x;
                pixels[texel * Texture.BytesPerPixel] = (byte)(level * 255 + 0.5f);
            }
        }
    }

    // One sample is off by up to half its size, which shows as ripples along large letters.
    private static float MeanOfTexel(ReadOnlySpan<float> samples, int stride)
    {
        float sum = 0;
        for (int i = 0; i < Oversampling * Oversampling; i++)
        {
            sum += samples[i / Oversampling * stride + i % Oversampling];
        }

        return sum / (Oversampling * Oversampling);
    }

    private Entry Add(Glyph glyph)
    {
        int width = (int)MathF.Ceiling(glyph.Bounds.Width * TexelsPerEm) + 2 * Margin;
        int height = (int)MathF.Ceiling(glyph.Bounds.Height * TexelsPerEm) + 2 * Margin;
        (Texture page, SKRectI cell) = Reserve(width, height);
        var box = new Rect(
            glyph.Bounds.X - Reach, glyph.Bounds.Y - Reach, (float)width / TexelsPerEm, (float)height / TexelsPerEm);

        const float Size = TexelsPerEm * Oversampling;
        SKPath outline = glyph.Face.OutlineOf(glyph, Size);
        outline.Transform(SKMatrix.CreateTranslation(-box.X * Size, (box.Y + box.Height) * Size));
        _unpainted.Add(() => Paint(outline, page, cell));
        page.MarkChanged();

        Vector4 uv = new Vector4(cell.Left, cell.Top, width, height) / PageSize;
        return new Entry(page, box, new Rect(uv.X, uv.Y, uv.Z, uv.W));
    }

    private (Texture Page, SKRectI Cell) Reserve(int width, int height)
    {
        if (_x + width > PageSize)
        {
            (_x, _shelfTop) = (0, _shelfBottom);
        }

        if (_page is null || _shelfTop + height > PageSize)
        {
            _page = new Texture(PageSize, PageSize);
            _x = _shelfTop = _shelfBottom = 0;
        }

        var cell = SKRectI.Create(_x, _shelfTop, width, height);
        _x = cell.Right;
        _shelfBottom = Math.Max(_shelfBottom, cell.Bottom);
        return (_page, cell);
    }

    /// <summary>A glyph's page, its box with the margin in ems, and the same box on the page.</summary>
    public readonly record struct Entry(Texture Page, Rect Box, Rect Uv);
}
