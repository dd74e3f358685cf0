/*
 * Composes the gentleman's DolphinLook: shirt and collar as paint, white fin tips, and a top hat,
 * monocle, bow tie and moustache as props. The monocle and its chain are fitted to the body passed
 * to Props. The chain is drawn as a flat arc, projected point by point with PointAt and then
 * shifted by -0.015 in Z to clear the skin.
 */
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
            Shapes.Ring(0.23, 0.05, 18, 4).Aim((0, 0, -1)).Paint(Coat.Gold).On(body, DolphinShape.EyeSpot, 0.04),
            Shapes.Tube(3, 0.014, 0.014, [.. Outlines.Arc(0.13, 0, -170, 5).At((0.56, 0.02)).Select(body.PointAt)])
                .Paint(Coat.Gold).Move(0, 0, -0.015),
            Wardrobe.Bow(0.27).Paint("#E8263E").Turn(-10, -10, 8).Move(0.82, -0.47, -0.3),
            Moustache().Mirrored()),
    };

    private static Shape TopHat() => Shapes
        .Lathe(16, (0, 0), (0.5, 0.03), (0.5, 0.09), (0.3, 0.08), (0.3, 0.08), (0.3, 0.25), (0.36, 0.68), (0.36, 0.68),
            (0, 0.7))
        .Paint(Coat.Shiny("#2A2E44"))
        .Paint("#E8263E", Region.Above(0.1) & Region.Below(0.25));

    /// <summary>
    /// Builds one half, which Look mirrors. The sine swells the tube from about 0.043 at t = 0 to
    /// 0.067 near t = 0.4, then thins it to 0.014 at t = 1. Its angle ends at 3.1, just short of
    /// pi, so the radius stays positive.
    /// </summary>
    private static Shape Moustache() => Shapes
        .Tube(
            5,
            t => 0.012 + 0.055 * Math.Sin(0.6 + 2.5 * t),
            Spline.Through(3, (1.48, 0.02, -0.03), (1.37, -0.04, -0.22), (1.2, -0.1, -0.36), (1.08, -0.04, -0.45)))
        .Paint("#3A2418");
}
