/*
 * Composes the ballerina's DolphinLook, made anew at each read of Look. Costume paints the leotard
 * band and passes the result through Wardrobe.Blush. Props gathers lashes and two tutu frills,
 * plus a hair group built around its own origin and then placed by OnHead.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A dancer in leotard and tutu.</summary>
internal static class BallerinaSkin
{
    public static DolphinLook Look => new("#B79BF5", "#E0D0FF", "#FFFFFF", "#9A72E8")
    {
        Eye = DolphinShape.PlainEye with { Iris = "#2FA58A" },
        Smile = "#5A1A5E",
        Costume = body => Wardrobe.Blush(body.Paint("#FF5FA8", Region.Band(0, 0.95, slant: -0.15))),
        Props = body => new Shape(
            Wardrobe.Lashes(body),
            Tutu(2.2, -0.5, "#FF8FC4"),
            Tutu(1.85, -0.38, "#FFE0F0"),
            new Shape(
                    Shapes.Dome(0.42).Scale(1.05, 0.55, 0.95).Paint(Hair).Move(-0.04, -0.08),
                    Shapes.Ball(0.21, 10).Paint(Hair).Move(-0.14, 0.3),
                    Shapes.Around(8, Shapes.Ball(0.055, 5).Move(0.19, 0)).Paint(Coat.White).Move(-0.12, 0.17))
                .OnHead()),
    };

    private static Coat Hair => Coat.Shiny("#FFC83D");

    /// <summary>
    /// The scale of 0.37 applies to the reach as well: 2.2 comes out at about 0.81 and 1.85 at
    /// about 0.68.
    /// </summary>
    private static Shape Tutu(double reach, double x, Coat coat) =>
        Wardrobe.Frill(reach, pleats: 10).Paint(coat).Scale(0.37).Aim((1, 0, -0.3)).Move(x, 0.03);
}
