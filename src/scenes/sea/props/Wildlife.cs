/*
 * Builds the meshes of a shoal, a turtle and a manta from simple solids, painted and given a Sway
 * at each vertex. Shoal scatters copies of Fish by dice, so a seed fixes its layout, while Turtle
 * and Manta take no dice and come out the same each time.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>Harmless creatures that drift behind the play lane, all swimming toward -x.</summary>
internal static class Wildlife
{
    public static Shape Shoal(int seed, int count, Coat coat)
    {
        var dice = new Dice(seed);
        return Shapes.Many(count, i =>
        {
            // Steps of 137.5 degrees, with a radius that grows as the square root of i, spread the
            // fish evenly without visible rows. Fish 11 lies 1.42 out before the stretch.
            Vector3 place = Outlines.Polar(Math.Sqrt(i + 0.5) * 0.42, i * 137.5).Value * new Vector3(1.9f, 0.8f, 0);
            place.Z = dice.Within(1.2);
            return Fish(coat).Scale(dice.Between(0.32, 0.45)).Turn(0, 0, dice.Within(8)).Move(place);
        });
    }

    /// <summary>
    /// Sway begins 0.25 below the origin: a flipper's tip at y -1.05 gets 0.4, and anything above
    /// that line stays stiff.
    /// </summary>
    public static Shape Turtle() => new Shape(
        Shapes.Dome(1, 8).Scale(1.1, 0.62, 0.8).Faceted().Paint("#2F9C86"),
        new Shape(
            Shapes.Dome(1, 8).Scale(1.05, -0.22, 0.78),
            Shapes.Ball(0.3, 7).Scale(1.4, 1, 1).Move(-1.35, 0.12),
            Shapes.Gem(0.15, (-0.75, 0), (-0.6, -0.6), (0.2, -1.05), (-0.2, -0.1)).Move(0, 0, -0.7).Mirrored(),
            Shapes.Gem(0.12, (0.6, 0), (0.95, -0.4), (1.45, -0.4), (0.95, 0)).Move(0, 0, -0.4)).Paint("#9FDDB0"))
        .Change(vertex => vertex with { Sway = MathF.Max(-vertex.Position.Y - 0.25f, 0) * 0.5f });

    /// <summary>
    /// Sway grows along the wings, to 0.37 at a tip 2.3 out. It is set before Turn, after which Y
    /// no longer measures the span.
    /// </summary>
    public static Shape Manta() => new Shape(
            Shapes.Cushion(
                0.5, (-1.3, 0.35), (-0.6, 0.9), (0.4, 2.3), (0.5, 0.9), (1.2, 0), (0.5, -0.9), (0.4, -2.3),
                (-0.6, -0.9), (-1.3, -0.35), (-1.05, 0)),
            Shapes.Tube(4, 0.08, 0.02, (1, 0), (3.2, 0)))
        .Paint("#2B4C9C")
        .Change(vertex => vertex with { Sway = MathF.Abs(vertex.Position.Y) * 0.16f })
        .Turn(55, 0, -6);

    private static Shape Fish(Coat coat) => new Shape(
            Shapes.Patch((-1, 0), (-0.55, 0.36), (0.05, 0.38), (0.65, 0), (0.05, -0.34), (-0.55, -0.32)),
            Shapes.Patch((0.5, 0), (1.1, 0.4), (1.1, -0.4)))
        .Paint(Coat.Fade(Coat.Lerp(coat, Coat.White, 0.45f), -0.3, coat, 0.1))
        .Change(vertex => vertex with { Sway = 0.14f });
}
