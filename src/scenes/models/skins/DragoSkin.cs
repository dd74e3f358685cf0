/*
 * Composes the dragon's DolphinLook: belly plates as paint, with wings, horns, spines and a nose
 * horn as props. Wing builds a single wing around its root at the origin, and Look tilts it, moves
 * it to the back and hands it to DolphinShape.Pair.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A sea dragon with beating wings.</summary>
internal static class DragoSkin
{
    public static DolphinLook Look => new("#0E8A4F", "#2FC96E", "#FFE27A", "#FF7A1E")
    {
        Eye = DolphinShape.PlainEye with { Iris = "#FF9A12" },
        Costume = body => body.Paint("#E0A22E", DolphinShape.Belly & Region.Any(Enumerable.Range(0, 7).Select(Plate))),
        Props = _ => new Shape(
            DolphinShape.Pair(Wing().Turn(-22, 0, 0).Move(0.2, 0.4, -0.28), "Wing"),
            Wardrobe.Horn().Paint("#FFF3D2").Scale(-0.8, 0.85, 0.8).Turn(0, 0, 20).Move(0, -0.05, -0.2).Mirrored()
                .OnHead(),
            Shapes.Many(3, i => Shapes.Cone(0.11, 0.28 - 0.04 * i, 5).Paint("#FF7A1E").Turn(0, 0, 30)
                .Move(-0.6 - 0.2 * i, 0.29 - 0.09 * i)),
            Shapes.Cone(0.07, 0.17, 6).Paint("#FFF3D2").Move(1.45, -0.04)),
    };

    /// <summary>
    /// Numbers 0 to 6 step from x 0.55 back to -0.77. The bands cross the whole body, so Look
    /// limits them to the belly.
    /// </summary>
    private static Region Plate(int number) => Region.Band(0.55 - 0.22 * number, 0.035);

    private static Shape Wing()
    {
        // The membrane outline and the struts share these points, so moving a wrist or tip keeps
        // them joined.
        Spot wrist = (0.05, 0.62);
        Spot[] tips = [(-0.6, 1.08), (-0.85, 0.6), (-0.62, 0.15)];
        // The outline dips inward between neighbouring tips, which gives the scalloped edge. The
        // strut count must match the number of tips.
        return new Shape(
            Shapes.Cushion(0.04, (0, 0), wrist, tips[0], (-0.5, 0.74), tips[1], (-0.52, 0.42), tips[2], (-0.3, 0.14))
                .Paint(Coat.Fade("#FF5A2A", 0, "#FFB52E", 1)),
            Shapes.Tube(5, 0.07, 0.05, (0, 0), wrist).Paint("#0E8A4F"),
            Shapes.Many(3, i => Shapes.Tube(4, 0.045, 0.02, wrist, tips[i])).Paint("#0E8A4F"));
    }
}
