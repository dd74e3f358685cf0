/*
 * Composes the devil's DolphinLook: glowing flames painted on the body, with two horns and a small
 * beard as props. The horns are placed one by one instead of mirrored, the second flipped by a
 * negative X scale, so each has its own angle.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A little devil, with horns and flames.</summary>
internal static class ElDiabloSkin
{
    public static DolphinLook Look => new("#D4142A", "#FF4238", "#FFB98A", "#3A1024")
    {
        Eye = DolphinShape.PlainEye with { Iris = "#FFB514", Lid = ("#8A0C22", 0.5, -22) },
        Markings = body => body.Paint(Coat.Fade(Coat.Glowing("#FFE23A"), -0.15, Coat.Glowing("#FF8A12"), 0.4), Flames),
        Props = _ => new Shape(
            Horn().Move(0.12, -0.06, -0.2).Turn(0, 28, 0).OnHead(),
            Horn().Scale(-1, 1, 1).Move(-0.2, -0.04, -0.12).OnHead(),
            Shapes.Tube(6, 0.1, 0.01, (1.3, -0.27), (1.3, -0.44), (1.4, -0.56)).Paint("#3A1024")),
    };

    /// <summary>
    /// The outline starts and ends at y -0.4, and its peaks sink from 0.36 to 0.04 towards the
    /// tail.
    /// </summary>
    private static Region Flames => Region.Polygon(
        (0.55, -0.4), (0.45, 0.05), (0.2, 0.36), (0.18, 0.06), (-0.05, 0.22), (-0.25, 0.36), (-0.2, 0.04), (-0.62, 0.2),
        (-0.52, 0), (-1, 0.04), (-0.7, -0.4));

    private static Shape Horn() => Wardrobe.Horn().Paint(Coat.Fade("#FFC98A", 0, "#FFFBEA", 0.4));
}
