using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>
/// What a graphic draws with: it takes shapes in the graphic's own space and adds them to the draw list.
/// </summary>
internal sealed class CanvasPainter(CanvasDrawList list)
{
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    // Things that shrink away or grow from nothing do so too fast to need textures of their own.
    private const float SmallestSharpScale = 0.5f;

    private readonly SpriteTextures _sprites = new();
    private readonly GlyphAtlas _glyphs = new();
    private Graphic _graphic = null!;
    private Matrix4x4 _toWorld;
    private CanvasBatch _batch;

    public float GroupAlpha { get; private set; }

    private Vector2 PictureEffect => new(_graphic.IsGrey ? 1 : 0, MathF.Max(_graphic.Brightness, 0));

    public void BeginFrame(float pixelsPerUnit) => _sprites.PixelsPerUnit = pixelsPerUnit;

    public void EndFrame() => _glyphs.PaintNewGlyphs();

    public void Paint(Graphic graphic, RectTransform rect, float alpha, Rect clip, Canvas? worldCanvas)
    {
        (_graphic, _toWorld, GroupAlpha) = (graphic, rect.LocalToWorld, alpha);
        _batch = new CanvasBatch(CanvasShading.PlainColor, null, clip, worldCanvas);
        graphic.Draw(this, rect.Rect);
    }

    public void UsePlainColor() => _batch = _batch with { Shading = CanvasShading.PlainColor, Texture = null };

    public void UsePicture(Texture texture) =>
        _batch = _batch with { Shading = CanvasShading.Picture, Texture = texture };

    /// <param name="scale">The sprite's size in the graphic's space, over its natural size.</param>
    public void UseSprite(Sprite sprite, float scale)
    {
        float zoom = MathF.Max(_toWorld.X.Length(), _toWorld.Y.Length());
        UsePicture(_sprites.Find(sprite, scale * MathF.Max(zoom, SmallestSharpScale)));
    }

    /// <param name="uv">From the texture's top left.</param>
    public void Quad(Rect box, Rect uv, Color color) => Quad(box, uv, Pack(color), PictureEffect);

    /// <summary>The part of a box's picture between three texture coordinates.</summary>
    public void Triangle(Rect box, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        uint packed = Pack(color);
        list.AddQuad(_batch, [Corner(a), Corner(b), Corner(c), Corner(c)]);

        CanvasVertex Corner(Vector2 uv) =>
            VertexAt(box.Min + box.Size * new Vector2(uv.X, 1 - uv.Y), uv, packed, PictureEffect);
    }

    /// <summary>A quad whose corners, in order round it, are already in world units.</summary>
    public void WorldQuad(ReadOnlySpan<Vertex> corners, Color tint, BlendMode blend)
    {
        // With premultiplied colour, light that hides nothing is just an alpha of zero.
        uint color = Pack(corners[0].Color * tint) & (blend == BlendMode.Additive ? 0x00FFFFFF : uint.MaxValue);
        Span<CanvasVertex> quad = stackalloc CanvasVertex[CanvasDrawList.VerticesPerQuad];
        for (int i = 0; i < quad.Length; i++)
        {
            quad[i] = new CanvasVertex(corners[i].Position, corners[i].Uv, color, PictureEffect);
        }

        list.AddQuad(_batch, quad);
    }

    /// <param name="swell">How far the glyph's edge moves outward, in ems.</param>
    public void Glyph(Glyph glyph, Vector2 pen, float size, float swell, Color color)
    {
        if (glyph.IsBlank)
        {
            return;
        }

        GlyphAtlas.Entry entry = _glyphs.Find(glyph);
        _batch = _batch with { Shading = CanvasShading.Text, Texture = entry.Page };

        // Most of the margin is there for outlines, and would cost thin text twice the pixels.
        float unused = MathF.Max(GlyphAtlas.Reach * 0.7f - swell, 0);
        Rect box = Shrink(entry.Box, new Vector2(unused));
        Quad(
            Rect.FromCorners(pen + box.Min * size, pen + box.Max * size),
            Shrink(entry.Uv, unused * entry.Uv.Size / entry.Box.Size),
            Pack(color),
            new Vector2(0.5f - swell / (2 * GlyphAtlas.Reach), 0));
    }

    private static Rect Shrink(Rect rect, Vector2 by) => Rect.FromCorners(rect.Min + by, rect.Max - by);

    private void Quad(Rect box, Rect uv, uint color, Vector2 effect)
    {
        if (box.Width <= 0 || box.Height <= 0)
        {
            return;
        }

        (Vector2 min, Vector2 max) = (box.Min, box.Max);
        list.AddQuad(
            _batch,
            [
                VertexAt(min, new Vector2(uv.X, uv.Max.Y), color, effect),
                VertexAt(new Vector2(min.X, max.Y), uv.Min, color, effect),
                VertexAt(max, new Vector2(uv.Max.X, uv.Y), color, effect),
                VertexAt(new Vector2(max.X, min.Y), uv.Max, color, effect),
            ]);
    }

    private CanvasVertex VertexAt(Vector2 local, Vector2 uv, uint color, Vector2 effect) =>
        new(Vector3.Transform(new Vector3(local, 0), _toWorld), uv, color, effect);

    private uint Pack(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        if (_graphic.IsGrey)
        {
            rgb = new Vector3(Vector3.Dot(rgb, new Vector3(0.3f, 0.59f, 0.11f)));
        }

        float alpha = Scalar.Clamp01(color.A) * GroupAlpha;
        rgb *= alpha * (1 + MathF.Min(_graphic.Brightness, 0));
        return new Color(rgb.X, rgb.Y, rgb.Z, alpha).Packed;
    }
}
