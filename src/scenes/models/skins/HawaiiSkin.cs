/*
 * Composes the holiday DolphinLook: a printed shirt as paint, with a garland, a single flower and
 * a leaf as props. Flower makes both the garland's blossoms and the large one, while Print draws
 * the same petals flat on the shirt.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>On holiday, in a loud shirt and a flower garland.</summary>
internal static class HawaiiSkin
{
    private static readonly Coat[] Blossoms = ["#FFE23A", "#FFFFFF", "#FF8AD4"];

    public static DolphinLook Look => new("#7FE3D8", "#C8FAF0", "#FFFFFF", "#FFC928")
    {
        Eye = DolphinShape.PlainEye with { Iris = "#7A4A22" },
        Costume = body => body.Paint("#FF4F5E", Region.Band(-0.12, 1.15)).Paint(
            "#FFF7E3", Print((0.05, 0.26), 0.17) | Print((-0.18, -0.14), 0.14) | Print((-0.46, 0.14), 0.13)),
        Props = _ => new Shape(
            Shapes.Many(10, Garland),
            Flower(0.3, "#FF3D9A").Turn(20, -10, 0).Move(0.74, 0.62, -0.3),
            Wardrobe.Leaf(0.5).Turn(0, 0, -45).Move(0.78, 0.6, -0.2)),
    };

    /// <summary>
    /// The disc cut from the middle lets the shirt colour show through as the flower's heart.
    /// </summary>
    private static Region Print(Spot at, double size) =>
        Region.Polygon(Wardrobe.Petals(size).At(at)) & !Region.Disc(at, size * 0.25);

    /// <summary>
    /// Order matters: the flower is pushed out to 0.57, swung round the X axis in steps of 36
    /// degrees, and only then is the finished ring tilted and moved to the neck. Number 4 takes
    /// colour 4 % 3 = 1, white.
    /// </summary>
    private static Shape Garland(int number) => Flower(0.18, Blossoms[number % Blossoms.Length])
        .Turn(0, -20, 0)
        .Move(0, 0, -0.57)
        .Turn(36 * number, 0, 0)
        .Turn(0, 0, 10)
        .Move(0.5, 0.04);

    private static Shape Flower(double size, Coat coat) => Shapes.Gem(size * 0.4, Wardrobe.Petals(size))
        .Paint(coat with { Glow = 0.5f })
        .Add(Wardrobe.Stud(size * 0.3).Paint("#FF9A12").Move(0, 0, -size * 0.13));
}
