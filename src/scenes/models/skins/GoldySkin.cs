/*
 * Composes the golden DolphinLook: glints painted on a fully glossy body and a crown as the only
 * prop. The crown's cushion, band, rim and points are modelled around one upright axis, and OnHead
 * then places them together.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>Solid gold, and crowned.</summary>
internal static class GoldySkin
{
    public static DolphinLook Look => new("#F5A00A", "#FFDB3D", "#FFF6C2", "#E07F06")
    {
        Gloss = 1,
        Smile = "#6A3208",
        Eye = DolphinShape.PlainEye with { Iris = "#B14DF0" },
        Markings = body => body.Paint(
            Coat.Glowing("#FFFBE0"), Glint((0.15, 0.25), 0.22) | Glint((-0.25, 0.08), 0.14) | Glint((-0.6, 0.14), 0.1)),
        Props = _ => new Shape(
                Shapes.Dome(0.3).Paint("#D81E4A").Move(0, 0.1),
                Shapes.Lathe(12, (0.3, 0), (0.34, 0.2), (0.3, 0.2)).Paint(Coat.Gold),
                Shapes.Ring(0.32, 0.12, 12).Paint(Coat.White).Move(0, 0.03),
                Shapes.Around(6, CrownPoint()))
            .OnHead(),
    };

    private static Region Glint(Spot at, double size) =>
        Region.Polygon(Outlines.Star(size, points: 4, waist: 0.3).At(at));

    /// <summary>
    /// The point is tilted while its base is still at the origin, so the base stays level with the
    /// band when moved out to 0.31. Shapes.Around then repeats it about the crown's axis, which is
    /// why it must be moved off centre here.
    /// </summary>
    private static Shape CrownPoint() => new Shape(
            Shapes.Gem(0.08, (-0.18, 0), (0.18, 0), (0, 0.32)).Paint(Coat.Gold),
            Shapes.Ball(0.055, 6).Paint(Coat.Shiny("#FFF6C2")).Move(0, 0.33),
            Wardrobe.Stud(0.055).Paint(Coat.Shiny("#B14DF0")).Move(0, 0.02, -0.03))
        .Turn(-14, 0, 0)
        .Move(0, 0.16, -0.31);
}
