/*
 * Composes the wizard's DolphinLook: a moon and stars as paint, with a hat and beard as props.
 * Starlight colours the body's markings and the hat's star alike. The hat is placed by OnHead,
 * while the beard is modelled in place and bound straight to the head bone.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A bearded wizard in a starry robe.</summary>
internal static class MageSkin
{
    /// <summary>
    /// The &amp; binds before the |, so only the first disc is cut, which leaves a crescent, and
    /// the two stars are then added whole.
    /// </summary>
    public static DolphinLook Look => new("#4A2AB0", "#7A52E8", "#D9CCFF", "#2E1A7A")
    {
        Eye = DolphinShape.PlainEye with { Iris = "#12B5C9" },
        Markings = body => body.Paint(
            Starlight,
            Region.Disc((0.12, 0.2), 0.2) & !Region.Disc((0.21, 0.25), 0.17) | Star((-0.3, 0.14), 0.15)
                | Star((-0.68, 0.07), 0.1)),
        Props = _ => new Shape(
            Hat().OnHead(),
            Shapes.Blade(3, (-0.22, 1.36, 0.72, 0.2), (-0.48, 1.38, 0.62, 0.32), (-0.78, 1.1, 0.6, 0.18),
                (-0.95, 0.74, 0.52, 0.06), (-0.97, 0.42, 0.42, 0))
                .Paint(Coat.Fade("#C9D2F0", -1, "#FFFFFF", -0.5))
                .Bind(DolphinShape.Bones["head"])),
    };

    private static Coat Starlight => Coat.Glowing("#FFDC46", 0.8);

    private static Region Star(Spot at, double size) => Region.Polygon(Outlines.Star(size).At(at));

    /// <summary>
    /// Band and star are painted before the warp, so they bend with the cloth. The cubes leave the
    /// brim almost still but carry the tip from (0, 1) to (-0.42, 0.88).
    /// </summary>
    private static Shape Hat() => Shapes
        .Lathe(14, (0, 0), (0.6, -0.02), (0.58, 0.04), (0.35, 0.09), (0.3, 0.22), (0.21, 0.45), (0.13, 0.68),
            (0.07, 0.86), (0, 1))
        .Paint("#3346D8")
        .Paint(Coat.Gold, Region.Above(0.1) & Region.Below(0.2))
        .Paint(Starlight, Star((0, 0.42), 0.14))
        .Warp(p => (p.X - 0.42 * p.Y * p.Y * p.Y, p.Y - 0.12 * p.Y * p.Y * p.Y, p.Z));
}
