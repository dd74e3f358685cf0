/*
 * Composes the panda's DolphinLook: dark patches as paint, with ears, nose and a bamboo stalk as
 * props. Fur serves the base colours, the patches, the ears and the whole of each fin, so a change
 * there recolours them together.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A panda, chewing on bamboo.</summary>
internal static class PandySkin
{
    public static DolphinLook Look => new("#F4F4F8", "#FFFFFF", "#FFFFFF", Fur)
    {
        Gloss = 0.15,
        Eye = DolphinShape.PlainEye with { Radius = 0.17, Iris = "#6A4424" },
        Costume = body => body.Paint(
            Fur,
            Region.Oval((0.83, 0.15), 0.28, 0.215, 40) | Region.Band(0.22, 0.42, slant: -0.2) | Region.LeftOf(-0.7)),
        FinMarkings = (fin, _) => fin.Paint(Fur),
        Props = _ => new Shape(
            Ear().Move(0.56, 0.62, -0.26),
            Ear().Move(0.86, 0.63, 0.2),
            Shapes.Ball(0.09, 8).Paint(Coat.Shiny("#242430")).Scale(1.1, 0.8, 1.2).Move(1.54, -0.04),
            Bamboo().Turn(0, 0, -62).Move(1.15, -0.24, -0.33)),
    };

    private static Coat Fur => "#282834";

    private static Shape Ear() => Shapes.Ball(0.2, 10).Scale(1, 1, 0.5).Paint(Fur);

    /// <summary>
    /// Built upright, with the leaves already on the stalk, so that Look can tip the whole sprig by
    /// -62 degrees and move it to the mouth.
    /// </summary>
    private static Shape Bamboo() => new(
        Shapes.Tube(6, 0.04, 0.035, (0, -0.05), (0, 0.55)).Paint("#7FD03C"),
        Wardrobe.Leaf(0.4).Turn(0, 0, 55).Move(0, 0.45),
        Wardrobe.Leaf(0.33).Turn(0, 0, -35).Move(0, 0.36));
}
