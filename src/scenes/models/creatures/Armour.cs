namespace Korvane.PelorinRush.Scenes;

/// <summary>The steel that marks a creature which a plain dash cannot break.</summary>
internal static class Armour
{
    /// <summary>A riveted helmet with a spike and two horns, standing on the origin.</summary>
    public static Shape Helmet(double radius) => new Shape(
            Shapes.Dome(1, 14).Scale(1, 0.78, 1).Paint(Coat.Fade(Coat.Shiny("#66758E"), 0, Coat.Shiny("#B4C1D4"), 0.7)),
            Shapes.Lathe(14, (0.95, -0.07), (1.06, -0.04), (1.05, 0.17), (0.94, 0.21)).Paint(Coat.DarkSteel),
            Shapes.Around(10, Shapes.Cone(0.075, 0.08, 5).Paint(Coat.Shiny("#F2F6FB")).Aim((1, 0)).Move(1.04, 0.07)),
            Shapes.Lathe(6, (0.2, 0.72), (0.12, 0.86), (0, 1.25)).Paint(Coat.Steel),
            Shapes.Tube(6, 0.2, 0.02, (0.75, 0.35), (1.1, 0.5), (1.3, 0.8), (1.27, 1.15)).Paint(Coat.Shiny("#EEF3FA"))
                .MirroredInX())
        .Scale(radius);
}
