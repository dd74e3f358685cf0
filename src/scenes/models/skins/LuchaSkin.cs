namespace Korvane.PelorinRush.Scenes;

/// <summary>A masked wrestler with a cape and a champion's belt.</summary>
internal static class LuchaSkin
{
    public static DolphinLook Look => new("#D98A52", "#F5B57E", "#FFE6C8", "#E8263E")
    {
        Eye = DolphinShape.PlainEye with { Iris = "#5A3418" },
        Costume = body => body
            .Paint(Coat.Shiny("#12A54A"), Region.RightOf(0.45) & !Region.Oval((1.45, -0.2), 0.8, 0.24))
            .Paint(Coat.Gold, EyePatch.Grown(0.05) | Region.Above(0.54) & Region.RightOf(0.45))
            .Paint("#E8263E", EyePatch)
            .Paint("#12A54A", Region.Band(-0.75, 0.5)),
        Props = body => new Shape(
            Shapes.Ring(1, 0.3, 14).Scale(1, 2, 1).Paint("#242438").Aim((1, 0)).Scale(0.34, 0.37, 0.345).Move(-0.45, 0.03),
            Shapes.Cushion(0.12, Outlines.Circle(0.2)).Paint(Coat.Gold)
                .Add(Shapes.Gem(0.2, Outlines.Star(0.13)).Paint("#E8263E"))
                .Move(-0.45, 0.02, -0.41)
                .Mirrored(),
            Cape()),
    };

    private static Region EyePatch => Region.Polygon(
        (1.12, 0.12), (1.02, 0.37), (0.78, 0.42), (0.52, 0.47), (0.62, 0.28), (0.53, 0.2), (0.66, 0.04), (0.9, -0.06));

    private static Shape Cape() => Shapes
        .Fin(0.1, (0.5, 0.6), (0.1, 0.85), (-0.35, 1), (-0.85, 0.98), (-0.7, 0.75), (-0.8, 0.5), (-0.3, 0.42), (0.2, 0.36))
        .Paint(Coat.Shiny("#E8263E"))
        .Warp(p => (p.X, p.Y, p.Z - 0.12 - 0.55 * (1 - p.Y) + 0.04 * Math.Sin(p.X * 9)))
        .Mirrored();
}
