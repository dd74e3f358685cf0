using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvane.Engine.Rendering;

/// <summary>
/// A picture in memory: RGBA bytes with premultiplied alpha, top row first. Texture coordinate (0, 0) is its top
/// left corner.
/// </summary>
public class Texture
{
    public const int BytesPerPixel = 4;

    // A small file can claim a size that would take all the memory there is.
    private const int LongestSide = 4096;

    private readonly Lazy<byte[]> _pixels;

    public Texture(int width, int height)
        : this(width, height, new byte[width * height * BytesPerPixel])
    {
    }

    public Texture(int width, int height, byte[] pixels)
        : this(width, height, new Lazy<byte[]>(pixels))
    {
    }

    /// <summary>A picture made when it is first needed. <paramref name="make"/> may run on another thread.</summary>
    public Texture(int width, int height, Func<Texture, Texture> make)
        : this(width, height, Deferred.Start(() => make(new Texture(width, height)).Pixels))
    {
    }

    private Texture(int width, int height, Lazy<byte[]> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Call <see cref="MarkChanged"/> after writing here. Empty for a <see cref="RenderTexture"/>.</summary>
    public byte[] Pixels => _pixels.Value;

    public TextureWrap Wrap { get; init; }

    /// <summary>Keeps the picture smooth when it is drawn at less than half its size, at some cost.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Grows with each change, so that the graphics device knows when its copy is stale.</summary>
    public int Version { get; private set; }

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void MarkChanged() => Version++;

    /// <summary>Sets every pixel from its texture coordinate.</summary>
    public Texture Fill(Func<Vector2, Color> colorAt)
    {
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        for (int i = 0; i < pixels.Length; i++)
        {
            Color color = colorAt(new Vector2((i % Width + 0.5f) / Width, (i / Width + 0.5f) / Height));
            float alpha = Scalar.Clamp01(color.A);
            pixels[i] = new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha).Packed;
        }

        MarkChanged();
        return this;
    }

    /// <summary>Draws over the present pixels.</summary>
    public Texture Paint(Action<SKCanvas> draw)
    {
        GCHandle pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Layout, pin.AddrOfPinnedObject());
            draw(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        MarkChanged();
        return this;
    }

    /// <summary>Reads a PNG or JPEG file's bytes; null if they are not a whole picture of a usable size.</summary>
    public static Texture? Decode(byte[] file)
    {
        using SKCodec? codec = SKCodec.Create(new MemoryStream(file));
        if (codec is not { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } size })
        {
            return null;
        }

        var texture = new Texture(size.Width, size.Height);
        return codec.GetPixels(texture.Layout, texture.Pixels) == SKCodecResult.Success ? texture : null;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png);

    public byte[] EncodeJpeg() => Encode(SKEncodedImageFormat.Jpeg);

    private byte[] Encode(SKEncodedImageFormat format)
    {
        using var image = SKImage.FromPixelCopy(Layout, Pixels);
        using SKData data = image.Encode(format, quality: 90);
        return data.ToArray();
    }
}
