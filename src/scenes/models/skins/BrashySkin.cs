/*
 * Composes the punk's DolphinLook from colours, body markings and props. The studs join the collar
 * ring before RoundNeck, so both are fitted to the neck as one piece.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A punk with a mohawk and a studded collar.</summary>
internal static class BrashySkin
{
    public static DolphinLook Look => new("#14A58E", "#4FE0B8", "#E4FFF4", "#242438")
    {
        Eye = DolphinShape.PlainEye with { Iris = "#E0248A", Lid = ("#242438", 0.4, -12) },
        Markings = body => body
            .Paint("#2E2E46", Region.Band(0, 1.05))
            .Paint("#FFE23A", Region.Polygon(Wardrobe.Bolt(0.3).At((-0.08, 0.14)))),
        Props = _ => new Shape(
            Shapes.Many(5, Tuft).Move(0.66, 0.06),
            Shapes.Ring(1, 0.26).Paint("#E8263E").Add(Shapes.Around(10, Stud())).RoundNeck(),
            Shapes.Ring(0.08, 0.035, 8, 4).Aim((0, 0, -1)).Paint(Coat.Gold).Move(1.42, -0.3, -0.1)),
    };

    /// <summary>
    /// The tuft is raised before it is turned, so the five fan out from a common root. Numbers 0 to
    /// 4 lean from 20 to -48 degrees, and the middle one is tallest at 0.75, the outer ones 0.61.
    /// </summary>
    private static Shape Tuft(int number) => Shapes.Cone(0.17, 0.75 - 0.07 * Math.Abs(number - 2), 6)
        .Paint(Coat.Fade("#FF1E8A", 0.2, "#FFB0DC", 0.75))
        .Move(0, 0.42)
        .Turn(0, 0, 20 - 17 * number);

    private static Shape Stud() => Shapes.Cone(0.13, 0.36, 5).Paint(Coat.Shiny("#F2F6FB")).Aim((1, 0)).Move(1.08, 0);
}
