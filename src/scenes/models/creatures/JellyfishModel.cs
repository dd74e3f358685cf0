/*
 * Builds the jellyfish as a rigged entity from a lathe-turned bell and a row of wavy stingers. The
 * bell has a bone of its own, while the stingers hang on a separate chain whose rocking grows and
 * lags more toward the tips. Create joins both with the looping clip through Model.Rigged.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A glowing pink jellyfish that pulses and trails its stingers.</summary>
public static class JellyfishModel
{
    private static readonly Skeleton Bones = new()
    {
        { "bell", (0, 0.6) },
        { "upper", (0, 0.15) },
        { "middle", (0, -0.35), "upper" },
        { "lower", (0, -0.8), "middle" },
    };

    public static Entity Create() => Model.Rigged(
        "Jellyfish",
        Build,
        Bones,
        Model.Idle(1.7f)
            .Hold(Skeleton.Root, (0, 16, 5))
            .Bob(Skeleton.Root, (0, 0.1), lag: 0.4)
            .Pulse("bell", (0.08, -0.08, 0.08))
            .Pulse("upper", (0.12, -0.06, 0.12), lag: 0.15)
            .Rock("upper", (0, 0, 6))
            .Rock("middle", (0, 0, 13), lag: 0.22)
            .Rock("lower", (0, 0, 22), lag: 0.45));

    /// <summary>
    /// The stingers are bound to their chain before the bell is added; the other way round, the
    /// chain's weights would fall on the bell too.
    /// </summary>
    private static Shape Build() => Shapes.Many(5, Stinger)
        .Bind(Bones.Chain((0, -1), "upper", "middle", "lower"))
        .Add(Bell().Bind(Bones["bell"]))
        .Brighten(0.4);

    private static Shape Bell()
    {
        // This plain profile stays as the surface on which eyes, mouth and freckles are set, while
        // a copy takes the frill and the paint.
        var bell = Shapes.Lathe(
            20, (0, 0.25), (0.6, 0.12), (0.88, 0.06), (0.87, 0.2), (0.8, 0.3), (0.82, 0.6), (0.7, 0.95), (0.42, 1.21),
            (0, 1.3));
        var eye = Eye.Angry(0.2, iris: "#6A1B8A", lid: "#D0249A") with { IrisSize = 0.68 };
        return new Shape(
            bell.Copy()
                .Change(v => v with { Position = v.Position + Vector3.UnitY * Frill(v.Position) })
                .Paint(p => p.Y < 0.26f ? "#FFD6F2" : Coat.Fade("#F5389F", 0.3, "#FFB0E6", 1.3)(p))
                .Polish(0.9),
            eye.Build().On(bell, (0.27, 0.66)).MirroredInX(),
            Shapes.Tube(4, 0.025, 0.025, Outlines.Arc(0.11, 35, 145, 3)).Paint("#6A1250")
                .On(bell, (0, 0.32), lift: 0.03),
            Freckle((0.5, 1.02), 0.08),
            Freckle((0.26, 1.13), 0.06),
            Freckle((0.66, 0.82), 0.05));

        Shape Freckle(Spot at, double size) =>
            Shapes.Patch(Outlines.Circle(size, 7)).Paint("#FFEAF9").On(bell, at, lift: 0.012);
    }

    /// <summary>
    /// Ten waves go round the rim below y = 0.22. The bell's 20 sides are 18 degrees apart, half a
    /// wave, so neighbouring corners move opposite ways; with 10 sides they would move alike and
    /// the frill would vanish.
    /// </summary>
    private static float Frill(Vector3 p) => p.Y < 0.22f ? 0.05f * MathF.Cos(10 * MathF.Atan2(p.Z, p.X)) : 0;

    private static Shape Stinger(int number)
    {
        // Numbers 0 to 4 become -2 to 2, so the middle stinger is 1.55 long and the outer ones
        // 1.21. Even numbers go to the near side.
        var (fromMiddle, isNear) = (number - 2, number % 2 == 0);
        var length = 1.55 - 0.17 * Math.Abs(fromMiddle);
        return Shapes.Tube(4, 0.11, 0.045, [.. Enumerable.Range(0, 9).Select(Wiggle)])
            .Move(0.28 * fromMiddle, 0.25, isNear ? -0.2 : 0.2)
            .Paint(Coat.Fade("#FFE9A8", -1.35, isNear ? "#FF8AD4" : "#D951C8", -0.6));

        // Steps 0 to 8 run from the root to the full length. Adding number shifts the phase, so
        // the stingers do not sway in the same curve.
        Spot Wiggle(int step) => (0.09 * Math.Sin(step * 1.15 + number), -length * step / 8);
    }
}
