/*
 * Builds a new look on each read of Look, whose callbacks paint the body and fins and assemble the
 * props: Twist supplies the horn's profile, Lock the mane.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A golden horn and a rainbow mane.</summary>
internal static class UnicornSkin
{
    public static DolphinLook Look => new("#E9DAFF", "#FFFFFF", "#FFE3F3", "#B57CFF")
    {
        Eye = DolphinShape.PlainEye with { Iris = "#9A3FE0" },
        Markings = body => body.Paint("#FFC928", Region.Polygon(Outlines.Star(0.17).At((-0.35, 0.08)))),
        Costume = Wardrobe.Blush,
        FinMarkings = (fin, tip) => fin.Paint("#6FE0F5", tip.Grown(0.1)).Paint("#FF8AD4", tip.Grown(-0.06)),
        Props = body => new Shape(
            Wardrobe.Lashes(body),
            Shapes.Lathe(8, [.. Enumerable.Range(0, 10).Select(Twist)]).Paint(Coat.Gold).Turn(0, 0, -32)
                .Move(0.98, 0.42),
            Shapes.Many(6, Lock)),
    };

    /// <summary>
    /// Alternating factors ridge the horn as it narrows: rings 0, 1 and 2 have radii 0.162, 0.104
    /// and 0.126, and ring 9 closes to a point.
    /// </summary>
    private static Spot Twist(int number) => ((9 - number) * (number % 2 == 0 ? 0.018 : 0.013), 0.1 * number);

    /// <summary>
    /// The number indexes Rainbow, so there can't be more locks than its six colours.
    /// </summary>
    private static Shape Lock(int number) => Shapes
        .Tube(6, t => 0.02 + 0.13 * Math.Sin(0.7 + 2.4 * t), (0, 0), (-0.05, 0.18), (-0.2, 0.3), (-0.4, 0.28))
        .Paint(Wardrobe.Rainbow[number])
        .Turn(-12 * number, 0, 5 * number)
        .Move(0.86 - 0.15 * number, 0.52 - 0.004 * number * number, -0.04 * number);
}
