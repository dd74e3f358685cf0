using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>
/// The pixels of SVG sprites, at the sizes they are shown at. Sizes go in half-octave steps from the window's own
/// scale, so a sprite at its natural size is exact, and one that is being tweened is painted only a few times.
/// </summary>
internal sealed class SpriteTextures
{
    private const int StepsPerOctave = 2;
    private const int SmallestStep = -6;
    private const int LongestSide = 4096;

    // A slight enlargement, as of a hovered button, is not worth a new texture.
    private const float Slack = 0.2f;

    private readonly Dictionary<(Sprite Sprite, int Step), Texture> _textures = [];

    public float PixelsPerUnit
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _textures.Clear();
            }
        }
    }

    /// <summary>A new texture is painted on another thread, while the walk goes on to find more.</summary>
    public Texture Find(Sprite sprite, float scale)
    {
        if (sprite.Texture is not null)
        {
            return sprite.Texture;
        }

        int step = Math.Max((int)MathF.Ceiling(MathF.Log2(scale) * StepsPerOctave - Slack), SmallestStep);
        if (!_textures.TryGetValue((sprite, step), out Texture? texture))
        {
            _textures[(sprite, step)] = texture = Paint(sprite.Drawing!, step);
        }

        return texture;
    }

    private Texture Paint(SvgDrawing drawing, int step)
    {
        Vector2 size = drawing.Size * PixelsPerUnit * MathF.Pow(2, (float)step / StepsPerOctave);
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(LongestSide));
        return new Texture((int)size.X, (int)size.Y, drawing.Paint);
    }
}
