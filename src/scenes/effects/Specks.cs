/*
 * Builds the small textures used by particle bursts and wraps them in unlit materials. Pictures
 * come about in two ways: Round and the direct Fill calls compute an alpha for each pixel, while
 * Drawn paints shapes on a Skia canvas in coordinates from -1 to 1. Of turns either kind into a
 * material. The materials are created once, when the type is initialised, and then shared, so
 * changing a property on one affects every emitter that uses it.
 */
using SkiaSharp;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The little pictures that particles show, as materials. Most are white, to be tinted.</summary>
internal static class Specks
{
    private const int Size = 64;

    public static Material Mist { get; } = Of(Round(radius => MathF.Pow(1 - radius, 1.5f)));

    public static Material Light { get; } = Of(Round(radius => (1 - radius) * (1 - radius)), BlendMode.Additive);

    public static Material Disc { get; } = Of(Round(radius => 1 - Motion.Rise(radius, 0.85, 1)));

    /// <summary>
    /// The difference of two rises makes a band: alpha climbs between radius 0.72 and 0.9, then
    /// drops to nothing between 0.93 and 1. The larger 128 pixel size gives this thin edge more
    /// detail.
    /// </summary>
    public static Material Ring { get; } =
        Of(Round(radius => Motion.Rise(radius, 0.72, 0.9) - Motion.Rise(radius, 0.93, 1), 128));

    public static Material Bubble { get; } = Of(Drawn(canvas =>
    {
        canvas.Draw(Brushes.Solid("#FFFFFF30"), Outlines.Circle(0.85, 32));
        canvas.Draw(Brushes.Line("#FFFFFFD8", 0.15), Outlines.Arc(0.85, 0, 360, 32));
        canvas.Draw(Brushes.Line("#FFFFFF", 0.2), Outlines.Arc(0.5, 105, 160, 5));
    }));

    /// <summary>Flies toward +x.</summary>
    public static Material Drop { get; } = Of(Drawn(canvas => canvas.At((0.42, 0), 0.5, 0.9, () =>
        canvas.Draw(Brushes.Solid(Color.White), [(-2.7, 0), .. Outlines.Arc(1, -115, 115, 16)]))));

    /// <summary>
    /// The sine is zero at both ends of the length, so the streak has no hard tips when it is
    /// stretched.
    /// </summary>
    public static Material Streak { get; } = Of(new Texture(Size, 16, blank => blank.Fill(uv =>
        Color.White.WithAlpha(MathF.Sin(MathF.PI * uv.X) * Motion.Bump(uv.Y, 0, 1)))));

    public static Material Star { get; } = Of(Drawn(canvas =>
    {
        canvas.Draw(Brushes.Solid(Color.White), Outlines.Star(0.8));
        // Appending (0, 0.8) brings the stroke back to the top point; without it the outline would
        // stay open there.
        canvas.Draw(Brushes.Line("#FFFFFF", 0.25), [.. Outlines.Star(0.8), (0, 0.8)]);
    }));

    public static Material Sparkle { get; } = Of(new Texture(Size, Size, blank => blank.Fill(uv =>
    {
        // Summing square roots gives four thin points: the sum reaches 1 at 1 along an axis, but
        // at just 0.25 on each axis along the diagonal. The halo fades out at radius 1 / 1.4,
        // about 0.71.
        var away = Vector2.Abs(uv * 2 - Vector2.One);
        float halo = MathF.Max(0, 1 - away.Length() * 1.4f);
        return Color.White.WithAlpha(
            1 - Motion.Rise(MathF.Sqrt(away.X) + MathF.Sqrt(away.Y), 0.85, 1) + 0.6f * halo * halo);
    })));

    public static Material Heart { get; } =
        Of(Drawn(canvas => canvas.Draw(Brushes.Solid(Color.White), Spline.Around(2, Outlines.Heart(0.9)))));

    public static Material Coin { get; } = Of(Drawn(canvas =>
    {
        canvas.Draw(Brushes.Fade("#F59A0B", -0.9, "#FFEE8A", 0.9), Outlines.Circle(0.95, 24));
        canvas.Draw(Brushes.Fade("#FFDC46", -0.7, "#FFB514", 0.7), Outlines.Circle(0.7, 24));
        canvas.Draw(Brushes.Line("#FFF8D0", 0.14), Outlines.Arc(0.45, 100, 170, 5));
    }));

    /// <summary>A shark's fin on a warning sign.</summary>
    public static Material Fin { get; } = Of(Drawn(
        canvas =>
        {
            canvas.Draw(Brushes.Solid(Coat.Ink.Color), Outlines.Circle(0.98, 48));
            canvas.Draw(Brushes.Solid(Color.White), Outlines.Circle(0.91, 48));
            canvas.Draw(Brushes.Fade("#E8334F", -0.8, "#FF7088", 0.8), Outlines.Circle(0.8, 48));
            // The repeated point (0.32, 0.56) keeps the spline from rounding off the tip of the
            // fin.
            canvas.Draw(
                Brushes.Solid(Color.White),
                Spline.Through(
                    6, (-0.5, -0.22), (-0.2, 0.28), (0.32, 0.56), (0.32, 0.56), (0.24, 0.14), (0.42, -0.22)));
            canvas.Draw(
                Brushes.Line("#FFFFFF", 0.11),
                Spline.Through(4, (-0.5, -0.42), (-0.25, -0.35), (0, -0.44), (0.25, -0.35), (0.5, -0.42)));
        },
        192));

    public static Material Of(Texture picture, BlendMode blend = BlendMode.Alpha) =>
        new(Material.Unlit, blend) { MainTexture = picture };

    /// <summary>A picture painted from -1 to 1, with y up.</summary>
    public static Texture Drawn(Action<SKCanvas> draw, int size = Size)
    {
        double half = size / 2.0;
        // Skia's y grows downward, so the negative y scale turns the picture upright. At size 64,
        // the point (0, 1) lands on pixel position (32, 0).
        void DrawCentred(SKCanvas canvas) => canvas.At((half, half), half, -half, () => draw(canvas));
        return new Texture(size, size, blank => blank.Paint(DrawCentred)) { HasMipmaps = true };
    }

    /// <summary>
    /// The distance from the centre is capped at 1 because the corners lie at about 1.41. Uncapped,
    /// Mist would raise a negative number to 1.5 and get NaN, and Light's square would brighten
    /// again in the corners.
    /// </summary>
    private static Texture Round(Func<float, float> alphaAt, int size = Size) => new(size, size, blank =>
        blank.Fill(uv => Color.White.WithAlpha(alphaAt(MathF.Min(1, (uv * 2 - Vector2.One).Length())))));
}
