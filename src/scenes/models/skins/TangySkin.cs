/*
 * Composes the tangerine's DolphinLook: a cut slice painted on the side, with a stalk and two
 * leaves on the head. A pale disc goes down first, and the orange one on top leaves it bare at the
 * rim and along the Pith lines.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A tangerine, fresh from the tree.</summary>
internal static class TangySkin
{
    public static DolphinLook Look => new("#FF6F12", "#FFA22E", "#FFF0C4", "#2FAE3E")
    {
        Eye = DolphinShape.PlainEye with { Iris = "#2F9A3A" },
        Costume = body => body
            .Paint("#FFF6DC", Region.Disc(Slice, 0.3))
            .Paint("#FFC02E", Region.Disc(Slice, 0.245) & !Region.Any(Enumerable.Range(0, 3).Select(Pith))),
        Props = _ => new Shape(
                Shapes.Tube(5, 0.06, 0.045, (0, 0), (0.02, 0.18), (0.09, 0.3)).Paint("#7A4A22"),
                Wardrobe.Leaf(0.62).Turn(0, 0, 58).Move(0, 0.12),
                Wardrobe.Leaf(0.42).Turn(0, 0, -55).Move(0.03, 0.14))
            .OnHead(),
    };

    private static Spot Slice => (-0.12, 0.12);

    /// <summary>
    /// A half-circle arc of one step is a straight line through the centre, so three of them, 60
    /// degrees apart, part the slice into six.
    /// </summary>
    private static Region Pith(int number) =>
        Region.Stroke(0.035, Outlines.Arc(0.3, 60 * number, 60 * number + 180, 1).At(Slice));
}
