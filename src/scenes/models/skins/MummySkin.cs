namespace Korvane.PelorinRush.Scenes;

/// <summary>Wrapped in bandages that are coming undone.</summary>
internal static class MummySkin
{
    public static DolphinLook Look => new("#E2CFA0", "#F5E9C8", "#F5E9C8", "#CDB682")
    {
        Gloss = 0,
        Smile = "#3A2C3C",
        Eye = DolphinShape.PlainEye with { White = Coat.Glowing("#F4FF9A"), Iris = "#3FBF4A", IrisSize = 0.6 },
        Costume = body => body
            .Paint("#94794E", Region.Any(Enumerable.Range(0, 9).Select(Seam)))
            .Paint("#3A2C3C", Region.Oval((0.84, 0.16), 0.34, 0.235, 8)),
        FinMarkings = (fin, tip) => fin.Paint("#94794E", tip & !tip.Grown(-0.04)),
        Props = _ => new Shape(
            LooseEnd().Move(0.55, 0.58, -0.15),
            LooseEnd().Scale(0.85, -0.9, 1).Move(-0.2, -0.36, -0.15)),
    };

    private static Region Seam(int number) =>
        Region.Band(1.12 - 0.26 * number, 0.035, slant: number % 3 == 0 ? -0.3 : 0.25);

    private static Shape LooseEnd() => Shapes
        .Tube(4, 0.075, 0.085, Spline.Through(2, (0, 0), (-0.12, 0.28), (-0.36, 0.3), (-0.55, 0.52), (-0.75, 0.5)))
        .Scale(1, 1, 0.3)
        .Paint("#FFF6DC");
}
