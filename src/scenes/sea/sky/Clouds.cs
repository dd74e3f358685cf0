/*
 * Paints one picture of clouds that repeats every 192 units and hangs it as a background layer.
 * Draw lays a bank of circles along the horizon, then has DrawCloud paint each of Places over it.
 * One Dice with a fixed seed runs through both, so an added entry or draw changes the look of what
 * is painted after it.
 */
using SkiaSharp;

namespace Korvane.PelorinRush.Scenes;

/// <summary>Fair-weather clouds: small ones along the horizon, and large ones that only a leap shows.</summary>
internal static class Clouds
{
    private static readonly Panorama Plane = new("Clouds", Z: 57, Bottom: 0, Top: 42, Period: 192) { Parallax = 0.2f };

    private static readonly (double X, double Y, double Size)[] Places =
    [
        (12, 5.6, 2.0), (37, 8.2, 1.4), (58, 4.6, 2.4), (83, 7.4, 1.7), (104, 4.4, 1.3), (128, 6.4, 2.3),
        (153, 8.6, 1.5), (174, 4.8, 1.8),
        (24, 17, 3.0), (72, 21, 3.6), (108, 15, 2.4), (142, 23, 3.2), (176, 16, 2.6),
        (46, 31, 3.8), (112, 33, 3.2), (184, 32, 3.6),
    ];

    private static readonly (double X, double Y, double Radius)[] Puffs =
        [(-2.1, 0.3, 0.62), (-1.2, 0.6, 0.88), (-0.1, 0.95, 1.12), (1.1, 0.6, 0.9), (2.05, 0.3, 0.62)];

    public static BackgroundLayer Hang(Entity parent)
    {
        var material = new Material("horizon", BlendMode.Alpha) { MainTexture = Plane.Paint(Draw) };
        material.SetFloat("_Drift", 0.0012f);
        return Plane.Hang(parent, material);
    }

    private static void Draw(SKCanvas canvas)
    {
        var dice = new Dice(4);
        for (float x = 0; x < Plane.Period; x += dice.Between(2, 5))
        {
            // Five whole waves fit the period, so the swell is the same at both ends and the bank
            // matches where the picture repeats. Radii run from 1.2 in a trough to 3.6 on a crest.
            double swell = 0.5 + 0.5 * Math.Sin(x * Math.Tau * 5 / Plane.Period);
            canvas.Draw(
                Brushes.Fade("#E9FAFF", 0.4, "#FFFFFF", 3),
                Outlines.Circle(dice.Between(1.2, 2) + 1.6 * swell, 32).At((x, 0)));
        }

        foreach ((double x, double y, double size) in Places)
        {
            canvas.At((x, y), size * dice.Pick(-1, 1), size, () => DrawCloud(canvas, dice));
        }
    }

    private static void DrawCloud(SKCanvas canvas, Dice dice)
    {
        // Gives the cloud a flat base, as the outer puffs reach down to about -0.3. Nothing here
        // lifts the clip, so this has to run inside the caller's canvas.At.
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(-2.9f, 0, 2.9f, 3), 0.5f), antialias: true);
        canvas.Draw(Shade(), (-2, 0), (-2, 0.6), (2, 0.6), (2, 0));
        foreach ((double x, double y, double radius) in Puffs)
        {
            // Moving the outline and not the canvas keeps one shading, measured from the cloud's
            // base, across all the puffs.
            canvas.Draw(Shade(), Outlines.Circle(radius + dice.Within(0.13), 40).At((x, y + dice.Within(0.12))));
        }

        static SKPaint Shade() => Brushes.Fade("#D2EAFC", 0, "#FFFFFF", 0.8);
    }
}
