/*
 * Composes the sheriff's DolphinLook from painted markings and props. Props needs the body because
 * the star badges are laid on its surface and then mirrored, whereas the hat goes through OnHead
 * and the scarf ring through RoundNeck.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A sheriff in stetson and neckerchief.</summary>
internal static class CowboySkin
{
    public static DolphinLook Look => new("#A85E2E", "#D9914F", "#FFEBCB", "#5E3218")
    {
        Gloss = 0.25,
        Eye = DolphinShape.PlainEye with { Iris = "#3F8A4A", Lid = ("#8A4A22", 0.6, 0) },
        Markings = body => body
            .Paint("#3F66B0", Region.Band(0.05, 0.85, slant: 0.1))
            .Paint("#FFEBCB", Region.Oval((-0.62, 0.17), 0.15, 0.11) | Region.Disc((-0.93, 0.03), 0.07)),
        Props = body => new Shape(
            Stetson().OnHead(),
            Shapes.Ring(1, 0.24).Paint("#E8263E").RoundNeck(),
            Shapes.Cushion(0.3, (0.5, -0.3), (0.98, -0.42), (0.72, -0.85)).Paint("#E8263E").Move(0, 0, -0.16),
            Shapes.Gem(0.1, Outlines.Star(0.2)).Paint(Coat.Gold).On(body, (0, 0.16), lift: 0.03).Mirrored()),
    };

    /// <summary>
    /// The band is painted before the warp, since the lifted brim rises to the band's heights and
    /// would catch its colour. The fourth power bends the brim but spares the crown: x 0.68 rises
    /// by about 0.19, x 0.32 by only 0.01.
    /// </summary>
    private static Shape Stetson() => Shapes
        .Lathe(16, (0, 0), (0.45, 0), (0.68, 0.02), (0.68, 0.06), (0.45, 0.06), (0.32, 0.08), (0.31, 0.19),
            (0.27, 0.44), (0.17, 0.52), (0, 0.42))
        .Paint("#F5DBA6")
        .Paint("#6A3A1C", Region.Above(0.085) & Region.Below(0.19))
        .Warp(p => (p.X, p.Y + 0.9 * Math.Pow(Math.Abs(p.X), 4), p.Z * 0.9));
}
