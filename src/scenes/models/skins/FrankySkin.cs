/*
 * Composes the monster's DolphinLook: a slanted patch of other skin as paint, with a flat-topped
 * head, stitches and neck bolts as props. Stitches and bolts take their positions from the body
 * that Props receives, so they follow its surface.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A monster, stitched together and bolted on.</summary>
internal static class FrankySkin
{
    public static DolphinLook Look => new("#69B03C", "#A5DB62", "#DDF2B0", "#5B3F8C")
    {
        Eye = DolphinShape.PlainEye with { Iris = "#C98A12", Lid = ("#5B3F8C", 0.4, 0) },
        Markings = body => body.Paint("#8C6BC4", Region.Band(-0.45, 0.6, slant: 0.3)),
        Props = body => new Shape(
            Hair().OnHead(),
            Stitches(body, (-0.03, 0.42), (-0.19, -0.1)).Add(Stitches(body, (-0.69, 0.2), (-0.76, -0.03))).Mirrored(),
            Shapes.Drum(0.07, 0.28, 6).Add(Shapes.Drum(0.16, 0.12, 6).Move(0, 0.25)).Faceted().Paint(Coat.Steel)
                .Aim((-0.55, 0.9, -0.6)).Move(body.PointAt((0.32, 0.4))).Mirrored()),
    };

    /// <summary>
    /// The lowest piece repeats the skin colour of Look, so the raised skull blends into the head.
    /// Change both together.
    /// </summary>
    private static Shape Hair() => new Shape(
            Shapes.Lathe(14, (0.41, -0.1), (0.39, 0.16)).Paint("#69B03C"),
            Shapes.Drum(0.42, 0.12, 14).Move(0, 0.15).Paint("#242438"),
            Shapes.Around(12, Shapes.Gem(0.05, (-0.12, 0.16), (0.12, 0.16), (0, 0.03)).Move(0, 0, -0.405))
                .Paint("#242438"))
        .Move(-0.03, 0);

    /// <summary>
    /// Spreads four stitches evenly from top to bottom, both ends included. The divisor must stay a
    /// float: whole-number division would put three stitches at the top and one at the bottom.
    /// </summary>
    private static Shape Stitches(Shape body, Spot top, Spot bottom) => Shapes.Many(4, i => Shapes
        .Tube(4, 0.02, 0.02, (-0.08, 0.02), (0.08, -0.02))
        .Paint("#242438")
        .On(body, Vector3.Lerp(top, bottom, i / 3f), lift: 0.01));
}
