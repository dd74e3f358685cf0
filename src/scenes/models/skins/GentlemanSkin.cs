namespace Korvane.PelorinRush.Scenes;

/// <summary>Dressed for dinner, with top hat and monocle.</summary>
internal static class GentlemanSkin
{
    public static DolphinLook Look => new("#343A52", "#59617F", "#FFFFFF", "#23273A")
    {
        Markings = body => body.Paint(Coat.Fade("#B4C0DC", 0, "#8794BA", 0.5), Region.RightOf(0.5)),
        Costume = body => body.Paint("#FFFFFF", Region.Band(0.52, 0.12)),
        FinMarkings = (fin, tip) => fin.Paint("#FFFFFF", tip.Grown(-0.1)),
        Props = body => new Shape(
            TopHat().OnHead(),
            Shapes.Ring(0.22, 0.05, 16, 4).Aim((0, 0, -1)).Paint(Coat.Gold).On(body, DolphinShape.EyeSpot, 0.04),
            Shapes.Tube(3, 0.013, 0.013, (0.68, 0.03, -0.52), (0.6, -0.12, -0.52), (0.5, -0.05, -0.52)).Paint(Coat.Gold),
            Wardrobe.Bow(0.24).Paint("#E8263E").On(body, (0.62, -0.36), lift: 0.06),
            Moustache().Mirrored()),
    };

    private static Shape TopHat() => Shapes
        .Lathe(16, (0, 0), (0.5, 0.03), (0.5, 0.09), (0.3, 0.08), (0.3, 0.08), (0.3, 0.25), (0.36, 0.68), (0.36, 0.68), (0, 0.7))
        .Paint(Coat.Shiny("#2A2E44"))
        .Paint("#E8263E", Region.Above(0.1) & Region.Below(0.25));

    private static Shape Moustache() => Shapes
        .Tube(
            5,
            t => 0.015 + 0.06 * Math.Sin(0.5 + 2.6 * t),
            Spline.Through(2, (1.42, 0.01, -0.03), (1.3, -0.05, -0.25), (1.16, -0.06, -0.37), (1.1, 0.06, -0.42)))
        .Paint("#3A2418");
}
