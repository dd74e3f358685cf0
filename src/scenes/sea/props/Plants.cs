/*
 * Grows kelp, grass and anemones out of one kind of ribbon. Kelp spaces a few long blades side by
 * side, while Tuft fans short ones out from a point; both get their ribbons from Blade, which also
 * colours them and gives them sway. Swaying is open to other props and stores the bend in the
 * vertices. It measures from y = 0, so it must run before a shape is raised onto a rock, or the
 * foot would swing too.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>What grows in blades and follows the current.</summary>
internal static class Plants
{
    public static Shape Kelp(int seed, double height, int blades = 3, string root = "#0E8A78", string tip = "#62F09A")
    {
        var dice = new Dice(seed);
        return Shapes.Many(blades, i =>
        {
            // Centred on zero: three blades give -1, 0 and 1, four give -1.5 to 1.5. Outer blades
            // are shorter by a fifth for each step and lean outward. At eleven blades the
            // outermost would shrink to length 0.
            double side = i - (blades - 1) / 2.0;
            double length = height * (1 - 0.2 * Math.Abs(side)) * dice.Between(0.8, 1.05);
            return Blade(
                length, 0.2 + height * 0.028, curl: dice.Within(Math.PI), segments: 5 + (int)(length * 1.6), root, tip)
                .Turn(0, 0, -side * 7)
                .Move(side * 0.34, -0.1, dice.Within(0.4));
        });
    }

    public static Shape Grass(int seed, double height, string root = "#149A80", string tip = "#9BEF9A") =>
        Tuft(new Dice(seed), blades: 5, height, width: 0.09, fan: 55, root, tip);

    public static Shape Anemone(int seed, double height, string root, string tip) =>
        Tuft(new Dice(seed), blades: 9, height, width: 0.13, fan: 140, root, tip).Move(0, 0.15);

    /// <summary>Lets a shape bend with the current, the more the higher it is.</summary>
    public static Shape Swaying(this Shape shape, double perUnit) => shape.Change(vertex =>
        vertex with { Sway = MathF.Max(vertex.Position.Y, 0) * (float)perUnit });

    /// <summary>
    /// Needs at least two blades, since the fan divides by blades - 1. Five blades over 55 degrees
    /// stand at -27.5, -13.75, 0, 13.75 and 27.5.
    /// </summary>
    private static Shape Tuft(
        Dice dice, int blades, double height, double width, double fan, string root, string tip) =>
        Shapes.Many(
            blades, i => Blade(height * dice.Between(0.7, 1.1), width, dice.Within(Math.PI), segments: 3, root, tip)
            .Turn(0, 0, fan * (i / (blades - 1.0) - 0.5))
            .Move(0, -0.05, dice.Within(0.2)));

    /// <summary>A flat ribbon, shaded as if it were round.</summary>
    private static Shape Blade(double length, double width, double curl, int segments, Coat root, Coat tip) => Grid
        .Of(2, segments + 1, (edge, row) =>
        {
            float up = (float)row / segments;
            float side = edge * 2 - 1;
            // The root starts at 0.45 of the width, the ribbon fills out by about a quarter of its
            // length, and the square root closes it to a point at up = 1.
            double reach = width * Math.Sqrt(1 - up * up) * Math.Min(1, 0.45 + 2 * up) * (1 - 0.4 * up * up);
            // The wave fades in from zero, so the root stays where it was planted. It runs over
            // actual length, so longer blades show more bends.
            double bend = Math.Sin(up * length * 1.7 + curl) * width * Math.Min(1, 3 * up);
            return new Vertex(
                (Spot)(bend + side * reach, up * length),
                Vector3.Normalize(new Vector3(side * 0.9f, side * 0.3f, -0.5f)),
                Color.Lerp(root.Color, tip.Color, up));
        })
        .Swaying(0.075);
}
