/*
 * Builds the coin and its swarm from flat patches that face negative z, so the big coin mirrors
 * its face to get a back, while the small change has fronts only.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The fish coin. A gold rush shows dozens at once, so it has very few triangles.</summary>
public static class CoinModel
{
    // It lingers face on and flips quickly through its edge.
    public static Entity Create() => Model.Rigid(
        "Coin",
        Build,
        Model.Idle(1.7f).Turn(Skeleton.Root, t => Vector3.UnitY * (360 * t - Motion.Wave(t, 18, beats: 2))));

    /// <summary>A large coin with small change whirling round it.</summary>
    public static Entity CreateSwarm()
    {
        var swarm = new Entity("Coins");
        swarm.AddChild(Create()).Transform.LocalScale = new Vector3(1.4f);
        swarm.AddChild(Model.Rigid(
            "Change", BuildChange, Model.Idle(3.2f).Turn(Skeleton.Root, t => Vector3.UnitZ * 360 * t)));
        return swarm;
    }

    /// <summary>
    /// Each coin tilts about its own centre, moves out, and only then swings round the middle, so
    /// the order matters. Number 5 tilts by 30 degrees, sits 1.35 out and lands at 300 degrees.
    /// </summary>
    private static Shape BuildChange() => Shapes
        .Many(6, i => new Shape(
                Shapes.Patch(Outlines.Circle(0.29, 10)).Paint("#F7A30E"),
                Shapes.Patch(Outlines.Circle(0.21, 8)).Paint("#FFE25C").Move(0, 0, -0.02))
            .Turn(0, 30 * (i % 3 - 1), 0)
            .Move(1.15 + 0.2 * (i % 2), 0, 0.2)
            .Turn(0, 0, 60 * i))
        .Brighten(0.8);

    private static Shape Build()
    {
        var rim = Shapes.Lathe(16, (0.42, -0.07), (0.55, -0.05), (0.55, 0.05), (0.42, 0.07))
            .Aim((0, 0, -1))
            .Paint(Coat.Fade("#F59A0B", -0.5, "#FFEE8A", 0.5));
        // The fish lies 0.012 in front of the disc and the eye 0.012 in front of the fish, which
        // keeps the layers from flickering through each other.
        var face = new Shape(
            Shapes.Patch(Outlines.Circle(0.43, 16)).Paint(Coat.Fade("#FFDC46", -0.4, "#FFB514", 0.4)),
            new Shape(
                    Shapes.Patch((-0.31, 0), (-0.22, 0.12), (-0.07, 0.17), (0.08, 0.11), (0.18, 0), (0.08, -0.11),
                        (-0.07, -0.17), (-0.22, -0.12)),
                    Shapes.Patch((0.1, 0), (0.31, 0.16), (0.31, -0.16)))
                .Paint("#C96A06")
                .Move(0, 0, -0.012),
            Shapes.Patch(Outlines.Circle(0.04, 4)).Paint("#FFF3B0").Move(-0.17, 0.03, -0.024));
        // The face tucks under the rim: its radius of 0.43 passes the opening of 0.42, and its
        // depth of 0.06 stays behind the lip at 0.07. It must move before Mirrored, which puts the
        // copy at +0.06.
        return rim.Add(face.Move(0, 0, -0.06).Mirrored()).Polish(0.8).Brighten(0.55);
    }
}
