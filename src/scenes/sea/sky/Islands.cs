/*
 * Paints a strip of islands 256 units long and hangs it as a background layer. Draw works from
 * back to front, because later shapes cover earlier ones: hazy peaks, then green islands, then the
 * lighthouse on its rock and the boats. Green composes an island from Peak, Palm, bushes and sand.
 * One seeded Dice passes through Peak and Green in turn, so a new island or an extra draw reshapes
 * those painted after it.
 */
using SkiaSharp;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The islands on the horizon: hazy peaks far off, and green ones with palms in front of them.</summary>
internal static class Islands
{
    private static readonly Panorama Plane =
        new("Islands", Z: 55, Bottom: -1, Top: 9, Period: 256) { Parallax = 0.55f };

    private static readonly (double X, double Width, double Height)[] HazyPeaks =
        [(46, 13, 3.4), (118, 15, 4.2), (152, 9, 2.2), (196, 12, 3), (232, 10, 3.8)];

    public static BackgroundLayer Hang(Entity parent) =>
        Plane.Hang(parent, new Material("horizon", BlendMode.Alpha) { MainTexture = Plane.Paint(Draw) });

    private static void Draw(SKCanvas canvas)
    {
        var dice = new Dice(2);
        foreach ((double x, double width, double height) in HazyPeaks)
        {
            Peak(canvas, dice, x, width, height, "#A9D6EA", "#98C9E4");
        }

        Green(canvas, dice, x: 100, width: 9, height: 5.4, palms: [-6.6, 5.4, 7.2]);
        Green(canvas, dice, x: 20, width: 11, height: 4.2, palms: [-8.6, -6.8, 8]);
        Green(canvas, dice, x: 66, width: 3.4, height: 0, palms: [-0.8, 0.9]);
        Green(canvas, dice, x: 176, width: 12, height: 7, palms: [-9.4, 7.6, 9.6]);
        Green(canvas, dice, x: 218, width: 4, height: 0, palms: [-1.4, 0.2, 1.5]);
        Peak(canvas, dice, 137, 4.5, 1.7, "#A3BDD0", "#84A5C2");
        // The foot stands at 1.3, below the rock's summit of about 1.7, so that both its corners
        // rest on the slope and not in the air.
        canvas.At((137, 1.3), 1, 1, () => Lighthouse(canvas));
        canvas.At((80, 0), 0.9, 0.9, () => Sailboat(canvas));
        // A negative horizontal scale mirrors the boat, so this one sails the other way.
        canvas.At((246, 0), -0.7, 0.7, () => Sailboat(canvas));
    }

    /// <summary>
    /// Width is half the island's breadth, and palms are offsets from its middle. A height of 0
    /// makes a sandbank with palms alone: no peaks and no bushes.
    /// </summary>
    private static void Green(SKCanvas canvas, Dice dice, double x, double width, double height, double[] palms)
    {
        if (height > 0)
        {
            // The lower peak goes first so that the main one overlaps it. With width 9 and height
            // 5.4 it stands 2.7 right of the middle and 3.35 high.
            Peak(canvas, dice, x + width * 0.3, width * 0.55, height * 0.62, "#8FDDB0", "#6EC6A8");
            Peak(canvas, dice, x - width * 0.12, width * 0.66, height, "#86D9A0", "#58B99C");
        }

        foreach (double offset in palms)
        {
            float size = dice.Between(0.8, 1.15);
            // Palm leans to its right, so palms left of the middle are mirrored and all lean
            // outward.
            canvas.At((x + offset, 0.3), offset < 0 ? -size : size, size, () => Palm(canvas));
        }

        // Bushes line the foot of the peaks at uneven steps. For width 9 they run from -6.12 to
        // just short of 6.12.
        for (double bush = -width * 0.68; height > 0 && bush < width * 0.68; bush += dice.Between(0.7, 1.3))
        {
            canvas.Draw(
                Brushes.Solid(dice.Pick("#4FBF8B", "#63CC90", "#45B28C")),
                Outlines.Circle(dice.Between(0.6, 1), 20).At((x + bush, 0.6)));
        }

        // Sand comes last to cover the feet of the palms at 0.3 and the lower parts of the bushes.
        // It is wider than the peaks, and its ends dip to -0.4, below the waterline.
        canvas.Draw(
            Brushes.Fade("#EFD8A4", 0, "#FFF3CF", 0.6),
            Spline.Through(
                6, (x - width * 1.08, -0.4), (x - width * 0.6, 0.6), (x + width * 0.6, 0.6), (x + width * 1.08, -0.4)));
    }

    /// <summary>A mountain with a ridge from its top, lit from the right.</summary>
    private static void Peak(
        SKCanvas canvas, Dice dice, double x, double width, double height, string lit, string shaded)
    {
        // At rolls the dice on every call, so the left slope is worked out once and shared.
        // Otherwise the shaded side would not line up with the lit outline beneath it.
        Spot[] left = [At(-1, -0.1), At(-0.62, 0.36), At(-0.4, 0.56), At(-0.2, 0.92), At(0, 1)];
        canvas.Draw(Brushes.Solid(lit), [.. left, At(0.18, 0.88), At(0.38, 0.52), At(0.62, 0.38), At(1, -0.1)]);
        canvas.Draw(Brushes.Solid(shaded), [.. left, At(-0.06, 0.66), At(0.08, 0.44), At(-0.1, 0.22), At(0.1, -0.1)]);

        // Turns shares of the half-width and height into canvas units, with a jitter of 0.04 of
        // each. On a peak 13 wide and 3.4 high a point may shift by 0.52 across and 0.14 up.
        Spot At(double across, double up) =>
            (x + (across + dice.Within(0.04)) * width, (up + dice.Within(0.04)) * height);
    }

    private static void Palm(SKCanvas canvas)
    {
        canvas.Draw(Brushes.Line("#B8977A", 0.24), Spline.Through(4, (0, 0), (0.15, 1.5), (0.7, 2.8)));
        foreach (double degrees in new[] { -22.0, 18, 62, 118, 162, 202 })
        {
            // The tip drops by 0.35 while the upper edge is raised at its middle, which makes the
            // frond arch. At 18 degrees the upper edge passes 0.59 and the tip ends at 0.13, both
            // measured from the top of the trunk.
            Vector3 tip = Outlines.Polar(1.55, degrees).Value - new Vector3(0, 0.35f, 0);
            Vector3 middle = Outlines.Polar(0.8, degrees);
            canvas.Draw(
                Brushes.Solid(degrees is > 0 and < 180 ? "#4DC48A" : "#37AA85"),
                Spline.Around(
                    4, (0, 0), (0, 0), middle + new Vector3(0, 0.34f, 0), tip, tip,
                    middle - new Vector3(0, 0.08f, 0)).At((0.7, 2.8)));
        }
    }

    private static void Lighthouse(SKCanvas canvas)
    {
        canvas.Draw(Brushes.Solid("#FFFFFF"), (-0.75, 0), (-0.45, 3.6), (0.45, 3.6), (0.75, 0));
        canvas.Draw(Brushes.Solid("#F08C9C"), (-0.69, 0.7), (-0.63, 1.4), (0.63, 1.4), (0.69, 0.7));
        canvas.Draw(Brushes.Solid("#F08C9C"), (-0.57, 2.1), (-0.52, 2.8), (0.52, 2.8), (0.57, 2.1));
        canvas.Draw(Brushes.Solid("#FFF0A8"), (-0.35, 3.6), (-0.35, 4.3), (0.35, 4.3), (0.35, 3.6));
        canvas.Draw(Brushes.Line("#7C9BBA", 0.2), (-0.65, 3.6), (0.65, 3.6));
        canvas.Draw(Brushes.Solid("#F08C9C"), (-0.6, 4.25), (0, 4.95), (0.6, 4.25));
    }

    private static void Sailboat(SKCanvas canvas)
    {
        canvas.Draw(Brushes.Solid("#7FA6CC"), (-1.3, 0.55), (1.4, 0.55), (0.9, -0.3), (-1, -0.3));
        canvas.Draw(Brushes.Solid("#A9CDEC"), (-1.1, 0.7), (0.05, 3), (0.05, 0.7));
        canvas.Draw(Brushes.Solid("#F6B3BC"), (0.2, 0.7), (0.2, 2.6), (1.25, 0.7));
    }
}
