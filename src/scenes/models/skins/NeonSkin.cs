/*
 * Composes the neon DolphinLook: glowing lines on a dark body and fins, with headphones as the
 * only prop. The headband and mirrored ear cups are built around the origin, then tilted and moved
 * to the head as one, so the cups stay level with the band's ends.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>Night-black, traced in light, and lost in music.</summary>
internal static class NeonSkin
{
    public static DolphinLook Look => new("#17123A", "#2A2060", "#3A2A80", "#17123A")
    {
        Gloss = 0.8,
        Smile = Pink,
        Eye = DolphinShape.PlainEye with { Iris = Coat.Glowing("#2ED8F5") },
        Costume = body => body
            .Paint(Cyan, DolphinShape.Belly.Grown(0.03) & !DolphinShape.Belly.Grown(-0.03) & Region.LeftOf(0.65))
            .Paint(Pink, Region.Stroke(
                0.06, (0.4, 0.2), (0.15, 0.2), (0.03, 0.42), (-0.15, 0), (-0.3, 0.26), (-0.42, 0.1), (-1.1, 0.05))),
        FinMarkings = (fin, tip) => fin.Paint(Cyan, tip).Paint(Pink, tip.Grown(-0.13)),
        Props = _ => new Shape(
                Shapes.Tube(5, 0.06, 0.06, Outlines.Arc(0.56, 0, 180, 8)).Turn(0, 90, 0).Paint(Lime),
                Shapes.Lathe(12, (0.24, 0), (0.25, 0.1), (0.17, 0.16), (0, 0.17)).Paint(Lime)
                    .Add(Shapes.Dome(0.14, 10).Scale(1, 0.4, 1).Move(0, 0.16).Paint("#17123A"))
                    .Aim((0, 0, -1)).Move(0, 0, -0.44).Mirrored())
            .Turn(0, 0, -12)
            .Move(0.42, 0.2),
    };

    private static Coat Cyan => Coat.Glowing("#3DF5FF");

    private static Coat Pink => Coat.Glowing("#FF3DD0");

    private static Coat Lime => Coat.Glowing("#B5FF2E", 0.7);
}
