/*
 * Composes the pink DolphinLook: three hearts as markings, Wardrobe.Blush used directly as the
 * costume, with lashes and a bow as props. The lashes are fitted to the body, the bow to the head.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>All in pink, with hearts and a big bow.</summary>
internal static class PinkySkin
{
    public static DolphinLook Look => new("#FF4FA3", "#FF9ACB", "#FFF0F7", "#E0247F")
    {
        Eye = DolphinShape.PlainEye with { Iris = "#7A3FD0" },
        Smile = "#7A0F42",
        Markings = body => body.Paint(
            Coat.White, Heart((0.12, 0.2), 0.19) | Heart((-0.33, 0.12), 0.13) | Heart((-0.68, 0.07), 0.085)),
        Costume = Wardrobe.Blush,
        Props = body => new Shape(
            Wardrobe.Lashes(body),
            Wardrobe.Bow(0.48).Paint(Coat.Shiny("#E8123E")).Turn(0, 0, 18).Move(-0.05, 0.17, -0.1).OnHead()),
    };

    /// <summary>
    /// Outlines.Heart is shaped around the origin, and At shifts it to its spot.
    /// </summary>
    private static Region Heart(Spot at, double size) => Region.Polygon(Outlines.Heart(size).At(at));
}
