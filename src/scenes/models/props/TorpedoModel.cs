/*
 * Builds a torpedo that rocks, bobs and spins its screw while idle. Create passes Model.Rigged the
 * shape from Build, the shared Bones and an idle motion. The name "screw" ties these together:
 * Bones defines it, Build binds the blades to it and the motion turns it, so a rename must reach
 * all three.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A torpedo with a shark's face painted on its nose.</summary>
public static class TorpedoModel
{
    private static readonly Skeleton Bones = new() { { "screw", (1.5, 0) } };

    /// <summary>
    /// The screw makes three whole turns for each unit of t, so it looks the same at t = 0 and t =
    /// 1.
    /// </summary>
    public static Entity Create() => Model.Rigged(
        "Torpedo",
        Build,
        Bones,
        Model.Idle(0.8f)
            .Rock(Skeleton.Root, (9, 0, 1.5))
            .Bob(Skeleton.Root, (0, 0.03), beats: 2)
            .Turn("screw", t => Vector3.UnitX * 1080 * t));

    private static Shape Build()
    {
        // The profile runs from the tail at -1.5 to the nose at 1.6, and aiming it at -X puts the
        // nose on the left.
        var hull = Shapes.Lathe(14, (0, -1.5), (0.17, -1.4), (0.36, -0.9), (0.49, -0.3), (0.51, 0.3), (0.5, 0.7),
            (0.45, 1.05), (0.33, 1.35), (0.17, 1.54), (0, 1.6))
            .Aim((-1, 0));
        var eye = Eye.Angry(0.17, iris: "#20202A", lid: "#7A1020");
        var fin = Shapes.Slab(0.08, (0.5, 0.3), (1.1, 0.72), (1.4, 0.72), (1.3, 0.12)).Paint("#F0303A");
        var blade = Shapes.Cushion(0.05, (0, 0), (0.13, 0.25), (0.05, 0.42), (-0.1, 0.3)).Turn(0, 50, 0)
            .Paint(Coat.Gold);
        // A copy of the hull takes the paint, while the hull itself serves as the surface on which
        // teeth and eyes are placed. The blades are moved to x 1.55, just behind the bone at 1.5
        // and on its axis, so they spin in place.
        return new Shape(
                hull.Copy()
                    .Paint(Coat.Fade("#8793AD", -0.4, "#E6ECF5", 0.3))
                    .Paint("#F0303A", Region.LeftOf(-0.3))
                    .Paint("#FFD22E", Region.Band(-0.22, 0.16) | Region.Band(0.5, 0.09))
                    .Paint("#3A0A1A",
                        Region.Polygon((-1.7, -0.03), (-0.8, -0.03), (-0.45, 0.06), (-0.7, -0.33), (-1.7, -0.3))),
                SharkModel.Teeth(hull, (-1.48, -0.02), (-0.6, -0.02), 5, -0.15),
                SharkModel.Teeth(hull, (-1.18, -0.31), (-0.7, -0.33), 3, 0.12),
                eye.Build().On(hull, (-0.92, 0.22)).Mirrored(),
                Shapes.Many(4, i => fin.Copy().Turn(90 * i, 0, 0)),
                Shapes.Many(3, i => blade.Copy().Turn(120 * i, 0, 0)).Move(1.55, 0).Bind(Bones["screw"]))
            .Polish(0.8)
            .Brighten(0.2);
    }
}
