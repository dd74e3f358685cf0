/*
 * Composes the puppy's DolphinLook: spots as paint, with ears, nose, collar, tag and tongue as
 * props. The ear is modelled once, moved to its place and then mirrored, while the tongue stays on
 * one side. RoundNeck fits the collar, but the tag has a position of its own, so it must be moved
 * by hand if the collar changes.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A spotted puppy with floppy ears.</summary>
internal static class SpottySkin
{
    public static DolphinLook Look => new("#F0C27A", "#FFE6B8", "#FFFBF0", Brown)
    {
        Gloss = 0.2,
        Eye = DolphinShape.PlainEye with { Iris = "#3FA0E0" },
        Markings = body => body.Paint(Brown, Region.Any(
            Region.Disc((0.88, 0.19), 0.26),
            Region.Oval((0.1, 0.36), 0.17, 0.13),
            Region.Disc((0.05, 0), 0.11),
            Region.Oval((-0.3, 0.17), 0.14, 0.12, 30),
            Region.Disc((-0.56, -0.02), 0.075),
            Region.Disc((-0.66, 0.22), 0.1),
            Region.Disc((-0.93, 0.05), 0.065))),
        Props = _ => new Shape(
            Shapes.Fin(0.14, (0.1, 0.05), (0.02, -0.25), (-0.16, -0.52), (-0.38, -0.46), (-0.34, -0.15), (-0.12, 0.1))
                .Paint("#5A3018").Turn(28, 0, -18).Move(0.6, 0.62, -0.33).Mirrored(),
            Shapes.Ball(0.11, 8).Paint(Coat.Shiny("#242430")).Move(1.54, -0.03),
            Shapes.Ring(1, 0.2).Paint("#E8263E").RoundNeck(),
            Shapes.Cushion(0.07, Outlines.Circle(0.12, 10)).Paint(Coat.Gold).Move(0.6, -0.58, -0.2),
            Shapes.Fin(0.06, (1.05, -0.22), (1.22, -0.2), (1.2, -0.42), (1.05, -0.46)).Paint("#FF6B8B")
                .Move(0, 0, -0.34)),
    };

    /// <summary>
    /// Colours the spots and also the fourth base colour of Look, which keeps the two matched.
    /// </summary>
    private static Coat Brown => "#8A4E26";
}
