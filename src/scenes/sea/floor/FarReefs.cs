/*
 * Paints two repeating silhouettes of reef and hangs them far behind the scene as flat layers.
 * HangFar and HangNear pass Hang a plane, a tint and a drawing callback; Hang paints the shapes in
 * white and dissolves their feet, and the material's colour gives them their hue and faintness.
 * The dice have fixed seeds, so the order of the throws is part of the picture.
 */
using SkiaSharp;

namespace Korvane.PelorinRush.Scenes;

/// <summary>Two ranges of reef so far off that they are only shadows in the water.</summary>
internal static class FarReefs
{
    private static readonly Panorama Far =
        new("Far reef", Z: 44, Bottom: -12.6f, Top: 0, Period: 200) { Parallax = 0.8f, PixelsPerUnit = 12 };
    private static readonly Panorama Near = new("Near reef", Z: 30, Bottom: -12.6f, Top: -2, Period: 170);

    public static BackgroundLayer HangFar(Entity parent) => Hang(parent, Far, "#0B5FA848", canvas =>
    {
        Range(canvas, Far, new Dice(5), stride: 12);
        canvas.At((130, -3.6), 2.4, 2.4, () => Whale(canvas));
    });

    public static BackgroundLayer HangNear(Entity parent) => Hang(parent, Near, "#0A58A070", canvas =>
    {
        // The weeds and the ridges share these dice, so a change to the weed loop also changes the
        // ridges drawn after it.
        var dice = new Dice(6);
        for (float x = 0; x < Near.Period; x += dice.Pick(0.9f, 1.2f, 1.1f, 9f))
        {
            canvas.At((x, Near.Bottom), dice.Pick(-1, 1), dice.Between(5, 9), () => Weed(canvas));
        }

        // Only the ridges get the lower top. Their peaks stay under -12.6 + 0.92 * 8.1, about
        // -5.1, while a weed 9 high reaches -3.6 and shows above them.
        Range(canvas, Near with { Top = -4.5f }, dice, stride: 10);
    });

    private static BackgroundLayer Hang(Entity parent, Panorama plane, string tint, Action<SKCanvas> draw)
    {
        Texture shadows = plane.Paint(canvas =>
        {
            canvas.ClipRect(new SKRect(-plane.Period, plane.Bottom, 2 * plane.Period, plane.Top));
            using SKPaint fade = Brushes.Fade("#FFFFFF00", plane.Bottom + 0.6, "#FFFFFF", plane.Bottom + 3.6);
            fade.BlendMode = SKBlendMode.DstIn;
            // DstIn multiplies what is already drawn by the fade's alpha, so the shapes get a
            // layer of their own and the fade must follow them. With a bottom of -12.6 they are
            // invisible up to -12 and whole from -9.
            canvas.SaveLayer();
            draw(canvas);
            canvas.DrawPaint(fade);
            canvas.Restore();
        });
        return plane.Hang(parent, new Material(Material.Unlit, BlendMode.Alpha)
        {
            MainTexture = shadows,
            Color = Color.Hex(tint),
        });
    }

    private static void Range(SKCanvas canvas, Panorama plane, Dice dice, float stride)
    {
        for (float x = 0; x < plane.Period; x += stride * dice.Between(0.5, 1.3))
        {
            float height = (plane.Top - plane.Bottom) * dice.Pick(0.4f, 0.5f, 0.62f, 0.75f, 0.92f);
            // The outline is 2.4 wide before scaling. At a stride of 12 a ridge is 14.4 to 25.9
            // wide and the next starts 6 to 15.6 further on, so neighbours overlap unless a long
            // step falls between two narrow ones.
            canvas.At((x, plane.Bottom), stride * dice.Between(0.5, 0.9) * dice.Pick(-1, 1), height, () => canvas.Draw(
                Brushes.Solid(Color.White),
                (-1.2, 0), (-0.8, dice.Between(0.3, 0.45)), (-0.5, dice.Between(0.45, 0.6)),
                (-0.33, dice.Between(0.8, 0.95)), (0, 1), (0.26, dice.Between(0.8, 0.95)),
                (0.42, dice.Between(0.55, 0.7)), (0.75, dice.Between(0.4, 0.55)), (1.2, 0)));
        }
    }

    private static void Weed(SKCanvas canvas) => canvas.Draw(
        Brushes.Solid("#FFFFFFB0"),
        Spline.Around(
            4, (-0.2, 0), (-0.4, 0.3), (0, 0.58), (-0.25, 0.82), (0, 1), (0, 1), (0.1, 0.82), (0.55, 0.58), (0.2, 0.3),
            (0.3, 0)));

    private static void Whale(SKCanvas canvas) => canvas.Draw(
        Brushes.Solid("#FFFFFFC0"),
        Spline.Around(
            4, (-2.2, 0), (-1.7, 0.5), (-0.3, 0.55), (1.2, 0.2), (2, 0.25), (2.5, 0.75), (2.5, 0.75), (2.4, 0.2),
            (2.8, -0.15), (2.8, -0.15), (2, -0.05), (1, -0.35), (-0.2, -0.6), (-0.2, -0.6), (0.1, -1.1), (0.1, -1.1),
            (-0.8, -0.65), (-0.8, -0.65), (-1.8, -0.45)));
}
