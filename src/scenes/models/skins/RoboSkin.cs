/*
 * Composes the robot's DolphinLook: dark seams and discs as paint, with rivets and an aerial as
 * props. Lamp lights both the irises and the bolt on the side. The rivets are laid on the body
 * down one flank, at heights from 0.46 to -0.05, and mirrored to the other.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A riveted robot with a radio aerial.</summary>
internal static class RoboSkin
{
    /// <summary>
    /// The dark disc must be painted before the bolt, which shares its centre and would otherwise
    /// vanish beneath it.
    /// </summary>
    public static DolphinLook Look => new("#8C9BB4", "#D2DCEA", "#5A6880", "#FF8A1E")
    {
        Gloss = 1,
        Eye = DolphinShape.PlainEye with { White = "#16223C", Iris = Lamp },
        Costume = body => body
            .Paint("#39445C", Region.Band(0.52, 0.05) | Region.Any(Enumerable.Range(0, 3).Select(Joint)))
            .Paint("#39445C", Region.Disc(DolphinShape.EyeSpot, 0.25) | Region.Disc((0.02, 0.14), 0.21))
            .Paint(Lamp, Region.Polygon(Wardrobe.Bolt(0.17).At((0.02, 0.14)))),
        Props = body => new Shape(
            Shapes.Many(4, i => Wardrobe.Stud(0.04).Paint("#F2F6FB").On(body, (0.42, 0.46 - 0.17 * i))).Mirrored(),
            new Shape(
                    Shapes.Dome(0.2).Paint(Coat.DarkSteel),
                    Shapes.Tube(5, 0.035, 0.03, (0, 0.1), (0, 0.55)).Paint(Coat.Steel),
                    Shapes.Ring(0.09, 0.05, 8, 4).Paint(Coat.Steel).Move(0, 0.33),
                    Shapes.Ball(0.12, 10).Paint(Coat.Shiny("#FF3048") with { Glow = 0.8f }).Move(0, 0.6))
                .OnHead()),
    };

    private static Coat Lamp => Coat.Glowing("#3DF5FF");

    /// <summary>
    /// Numbers 0 to 2 give seams at x -0.38, -0.62 and -0.86.
    /// </summary>
    private static Region Joint(int number) => Region.Band(-0.38 - 0.24 * number, 0.08);
}
