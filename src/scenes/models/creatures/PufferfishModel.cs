/*
 * Builds the pufferfish as a rigged entity, plain or armoured. One ball serves as the body and as
 * the surface for eyes and mouth, and one fin outline makes both the tail and the side fin. Create
 * wraps the chosen build with the skeleton and a clip that turns, bobs and swells the whole fish
 * while the fins beat faster.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A cross, puffed-up fish; in armour it wears a horned helmet and steel spikes.</summary>
public static class PufferfishModel
{
    private const double Radius = 0.95;

    // Modelled facing the viewer, then turned most of the way towards the dolphin.
    private static readonly Skeleton Bones = new()
    {
        { "tail", (0.3, 0, 0.82) },
        { "fin", (0.88, -0.18, -0.38) },
    };

    public static Entity Create(bool armoured = false) => Model.Rigged(
        "Pufferfish",
        () => Build(armoured),
        Bones,
        Model.Idle(2.4f)
            .Turn(Skeleton.Root, t => new Vector3(Motion.Wave(t, 5), 48 + Motion.Wave(t, 7, lag: 0.3), 0))
            .Bob(Skeleton.Root, (0, 0.07))
            .Pulse(Skeleton.Root, (0.04, 0.05, 0.04), beats: 2)
            .Rock("tail", (0, 22, 0), beats: 4)
            .Rock("fin", (0, 28, 0), beats: 7));

    private static Shape Build(bool armoured)
    {
        var ball = Shapes.Ball(Radius, 18);
        var eye = Eye.Angry(0.29, iris: "#7A2E12", lid: "#B8300F");
        // The root of the fin lies at x = 0, and Build moves it exactly onto the "tail" and "fin"
        // joints, so it pivots there. The colour is set before turning and goes from dark at the
        // root to bright at x = 0.5.
        var fin = Shapes.Cushion(0.1, (0, 0.1), (0.35, 0.27), (0.5, 0.15), (0.53, -0.05), (0.4, -0.22), (0, -0.1))
            .Paint(p => Coat.Lerp("#C9241C", "#FF6A2A", p.X * 2));
        return new Shape(
                ball.Copy().Paint(Coat.Fade("#FFB53A", -0.3, "#FF6428", 0.7)).Paint("#FFF3D2", Region.Below(-0.3)),
                eye.Build().On(ball, (0.35, 0.17)).MirroredInX(),
                Shapes.Ring(0.12, 0.15, 10, 4).Aim((0, 0, -1)).Paint("#F0304A").On(ball, (0, -0.24), lift: 0.03),
                Shapes.Patch(Outlines.Circle(0.1, 6)).Paint("#5A0F22").On(ball, (0, -0.24), lift: 0.02),
                fin.Copy().Scale(1.25, 1.9, 1).Turn(0, -52, 0).Move(0.3, 0, 0.82).Bind(Bones["tail"]),
                fin.Turn(0, -25, -20).Move(0.88, -0.18, -0.38).Bind(Bones["fin"]),
                Spikes(armoured),
                armoured ? Helmet() : new Shape())
            .Polish(0.4)
            .Brighten(0.2);
    }

    // A sunflower spiral spreads them evenly; it starts clear of the face.
    private static Shape Spikes(bool armoured) => Shapes.Many(30, i =>
    {
        // Depth goes from -0.55 to 0.9 in steps of 0.05, so the square root below stays real. The
        // ring radius it gives makes (ring, depth) a direction of length 1.
        var depth = -0.55 + 1.45 * i / 29;
        var ring = Outlines.Polar(Math.Sqrt(1 - depth * depth), i * 137.5).Value;
        var spike = armoured
            ? Shapes.Cone(0.14, 0.46, 4).Paint(Coat.Steel)
            : Shapes.Cone(0.13, 0.38, 5).Paint(Coat.Fade("#FFC25A", 0, "#FFFBE8", 0.2));
        // Armour leaves out the spikes that point up past 0.3, where the helmet sits. The rest are
        // raised to 0.9 before aiming, so their bases sink 0.05 into the ball and show no gap.
        return armoured && ring.Y > 0.3 ? new Shape() : spike.Move(0, Radius - 0.05).Aim((ring.X, ring.Y, depth));
    });

    /// <summary>
    /// The turn leans the crown back toward +z, away from the face.
    /// </summary>
    private static Shape Helmet() => Armour.Helmet(0.93).Turn(14, 0, 0).Move(0, 0.36, 0.08);
}
