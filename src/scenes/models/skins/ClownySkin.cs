/*
 * Composes the clown's DolphinLook: spots and an eye star painted on the body, with a nose, ruff
 * and wig as props. The wig takes one ball per Wardrobe.Rainbow colour for indices 0 to 5, each
 * placed by Curl.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A circus clown: wig, ruff and red nose.</summary>
internal static class ClownySkin
{
    public static DolphinLook Look => new("#FF4F4F", "#FF7A5C", "#FFFFFF", "#FFD22E")
    {
        Smile = "#D81E3A",
        Markings = body => body
            .Paint("#FFE45A", Region.Disc((0.05, 0.3), 0.14) | Region.Disc((-0.65, 0.12), 0.1))
            .Paint("#5FE0F0", Region.Disc((-0.3, 0.1), 0.13) | Region.Disc((-0.95, 0.05), 0.06))
            .Paint("#FFFFFF", Region.RightOf(0.45))
            .Paint("#3F8CFF", Region.Polygon(Outlines.Star(0.33, points: 4, waist: 0.55).At(DolphinShape.EyeSpot))),
        Props = _ => new Shape(
            Shapes.Ball(0.18).Paint(Coat.Shiny("#F01E32")).Move(1.52, 0.07),
            Wardrobe.Frill(1.42, pleats: 9).Paint("#5FE0F0").RoundNeck(),
            Shapes.Many(6, i => Shapes.Ball(0.22, 10).Paint(Wardrobe.Rainbow[i]).Move(Curl(i))).OnHead()),
    };

    /// <summary>
    /// Numbers 0 to 3 form a front row from x 0.3 back to -0.33, its two ends lower. Numbers 4 and
    /// 5 sit higher behind it, at x 0.11 and -0.1.
    /// </summary>
    private static Spot Curl(int number) =>
        number < 4 ? (0.3 - 0.21 * number, number is 0 or 3 ? 0.03 : 0.12, -0.12) : (0.95 - 0.21 * number, 0.32, 0.08);
}
