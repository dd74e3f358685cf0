/*
 * Wraps SkiaSharp so that painters can work in colours, spots and doubles. Solid, Line and Fade
 * each make a new paint, which Draw uses for one outline and disposes; At sets up a local frame
 * for such drawing.
 */
using SkiaSharp;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The few strokes that the painted backdrops and sprites are made of.</summary>
internal static class Brushes
{
    public static SKPaint Solid(Color color) => new() { ColorF = ToSkia(color), IsAntialias = true };

    public static SKPaint Solid(string hex) => Solid(Color.Hex(hex));

    public static SKPaint Line(string hex, double width)
    {
        SKPaint paint = Solid(hex);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, (float)width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>
    /// The colour changes with y alone; beyond lowY and highY, Clamp holds the end colours.
    /// </summary>
    public static SKPaint Fade(string low, double lowY, string high, double highY) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, (float)lowY),
            new SKPoint(0, (float)highY),
            [(SKColor)ToSkia(Color.Hex(low)), (SKColor)ToSkia(Color.Hex(high))],
            SKShaderTileMode.Clamp),
    };

    /// <summary>Draws the outline, and is done with the paint.</summary>
    public static void Draw(this SKCanvas canvas, SKPaint paint, params IEnumerable<Spot> outline)
    {
        using var builder = new SKPathBuilder();
        // Left open, so that a stroked line doesn't join its last spot to its first; a fill still
        // closes the shape.
        builder.AddPoly([.. outline.Select(spot => new SKPoint(spot.Value.X, spot.Value.Y))], close: false);
        using SKPath path = builder.Detach();
        canvas.DrawPath(path, paint);
        paint.Dispose();
    }

    /// <summary>Draws something of size 1 round the origin at another place and size.</summary>
    public static void At(this SKCanvas canvas, Spot place, double width, double height, Action draw)
    {
        canvas.Save();
        // Moving before scaling keeps the place in the caller's units: with place x 3 and width 4,
        // a local x of 0.5 lands at 5.
        canvas.Translate(place.Value.X, place.Value.Y);
        canvas.Scale((float)width, (float)height);
        draw();
        canvas.Restore();
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);
}
