/*
 * Composes the mummy's DolphinLook. Costume folds eight calls of Wrap over the body, each painting
 * on the result of the last, and only then paints the dark eye hollow, which the turns would
 * otherwise cover. The two loose ends are the same tube, one of them flipped upside down.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>Wrapped in bandages that are coming undone.</summary>
internal static class MummySkin
{
    public static DolphinLook Look => new("#E2CFA0", "#F5E9C8", "#F5E9C8", "#CDB682")
    {
        Gloss = 0,
        Smile = "#3A2C3C",
        Eye = DolphinShape.PlainEye with { White = Coat.Glowing("#F4FF9A"), Iris = "#3FBF4A", IrisSize = 0.6 },
        Costume = body => Enumerable.Range(0, 8)
            .Aggregate(body, Wrap)
            .Paint("#3A2C3C", Region.Oval((0.85, 0.17), 0.33, 0.245, 8)),
        FinMarkings = (fin, tip) => fin.Paint(Linen, tip).Paint(Shadow, tip.Grown(-0.13)),
        Props = _ => new Shape(
            LooseEnd().Move(0.55, 0.58, -0.15),
            LooseEnd().Scale(0.9, -0.7, 1).Move(-0.2, -0.36, -0.15)),
    };

    private static Coat Linen => "#FFF6DC";

    private static Coat Shadow => "#B0925C";

    // Each turn of the bandage darkens towards the one that overlaps it.
    private static Shape Wrap(Shape body, int turn)
    {
        // Edges step back from x 1.2 to -0.83 with alternating slants. Each turn covers everything
        // behind its edge, so they must run from head to tail.
        var (x, slant) = (1.2f - 0.29f * turn, turn % 2 == 0 ? -0.22f : 0.2f);
        // Negative behind the slanted edge. Times -6, that gives Shadow at the edge itself and
        // full Linen a sixth of a unit behind it.
        var covered = new Region(p => p.X - x - slant * p.Y);
        return body.Paint(p => Coat.Lerp(Shadow, Linen, -covered.DistanceAt(p) * 6), covered);
    }

    private static Shape LooseEnd() => Shapes
        .Tube(4, 0.08, 0.095, Spline.Through(4, (0, -0.05), (-0.1, 0.26), (-0.36, 0.32), (-0.55, 0.52), (-0.8, 0.52)))
        .Scale(1, 1, 0.3)
        .Paint(Linen);
}
