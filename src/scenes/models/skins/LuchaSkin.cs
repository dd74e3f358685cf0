/*
 * Composes the wrestler's DolphinLook: mask and trunks as paint, with a belt, mask laces and a
 * crest as props. EyePatch is used twice, for the red patch and, grown, for its gold rim.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A masked wrestler with a champion's belt.</summary>
internal static class LuchaSkin
{
    /// <summary>
    /// The coats go on from back to front: gold covers the green mask and red then covers the gold,
    /// leaving a rim 0.05 wide. The oval left out of the mask keeps the mouth bare.
    /// </summary>
    public static DolphinLook Look => new("#F5862A", "#FFB85C", "#FFF0D6", "#E8263E")
    {
        Eye = DolphinShape.PlainEye with { Iris = "#5A3418" },
        Costume = body => body
            .Paint(Coat.Shiny("#12A54A"), Region.RightOf(0.45) & !Region.Oval((1.45, -0.2), 0.8, 0.24))
            .Paint(Coat.Gold, EyePatch.Grown(0.05) | Region.Band(0.45, 0.08))
            .Paint("#E8263E", EyePatch)
            .Paint("#12A54A", Region.Band(-0.75, 0.5)),
        Props = body => new Shape(
            Shapes.Ring(1, 0.3, 14).Scale(1, 2, 1).Paint("#242438").Aim((1, 0)).Scale(0.34, 0.37, 0.345)
                .Move(-0.45, 0.03),
            Shapes.Cushion(0.12, Outlines.Circle(0.2)).Paint(Coat.Gold)
                .Add(Shapes.Gem(0.2, Outlines.Star(0.13)).Paint("#E8263E"))
                .Move(-0.45, 0.02, -0.41)
                .Mirrored(),
            Shapes.Many(2, Lace),
            Shapes.Many(3, Crest).Paint(Coat.Gold)),
    };

    private static Region EyePatch => Region.Polygon(Spline.Around(
        2, (1.14, 0.1), (1.03, 0.38), (0.8, 0.43), (0.56, 0.46), (0.56, 0.46), (0.63, 0.1), (0.88, -0.05)));

    /// <summary>
    /// Numbers 0 to 2 lean from 4 to -30 degrees. The squared term makes the crest fall ever faster
    /// towards the front, from 0.55 through 0.525 to 0.45.
    /// </summary>
    private static Shape Crest(int number) => Shapes.Cushion(0.1, (-0.16, 0), (-0.2, 0.42), (0.16, 0))
        .Turn(0, 0, 4 - 17 * number)
        .Move(0.66 + 0.17 * number, 0.55 - 0.025 * number * number);

    /// <summary>
    /// Turning comes before moving, so both lace ends hang from the same knot, 35 degrees apart.
    /// </summary>
    private static Shape Lace(int number) => Shapes
        .Tube(4, 0.035, 0.06, Spline.Through(2, (0, 0), (-0.15, 0.1), (-0.3, 0.06), (-0.46, 0.14)))
        .Paint(Coat.White)
        .Turn(0, 0, -35 * number)
        .Move(0.46, 0.52, -0.25);
}
