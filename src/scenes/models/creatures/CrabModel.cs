/*
 * Builds the crab as a rigged, idly moving entity, plain or armoured. Create passes Model.Rigged a
 * shape builder, the skeleton and a looping clip; Build joins shell, eyes, arms and legs, and
 * binds the parts to bones by name. Those names tie the skeleton, the clip and the shapes
 * together, so a renamed bone must change in all three.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A grumpy crab that snaps its raised claws; in armour it has a helmet and steel claws.</summary>
public static class CrabModel
{
    /// <summary>
    /// Joints are given in model space, not relative to their parent: rightArm sits on the first
    /// point of the arm tube in Arm. Move a limb and its joint together.
    /// </summary>
    private static readonly Skeleton Bones = new()
    {
        { "shell", (0, -0.2) },
        { "eyes", (0, 0.15, -0.3), "shell" },
        { "rightArm", (0.6, -0.15, -0.2), "shell" },
        { "leftArm", (-0.6, -0.15, -0.2), "shell" },
        { "rightThumb", (0.95, 0.45, -0.3), "rightArm" },
        { "leftThumb", (-0.95, 0.45, -0.3), "leftArm" },
    };

    /// <summary>
    /// The thumbs rock with opposite signs because the left claw is a mirror image; this way both
    /// claws open and shut together.
    /// </summary>
    public static Entity Create(bool armoured = false) => Model.Rigged(
        "Crab",
        () => Build(armoured),
        Bones,
        Model.Idle(1.8f)
            .Hold(Skeleton.Root, (0, 14, 0))
            .Bob("shell", (0.07, 0))
            .Bob("shell", (0, 0.035), beats: 2)
            .Rock("shell", (0, 0, -4))
            .Rock("eyes", (0, 0, 6), lag: 0.2)
            .Rock("rightArm", (0, 0, 10), beats: 2)
            .Rock("leftArm", (0, 0, 10), beats: 2, lag: 0.15)
            .Rock("rightThumb", (0, 0, -18), beats: 4, lag: 0.5)
            .Rock("leftThumb", (0, 0, 18), beats: 4, lag: 0.5)
            .At<AnimationEvents>(0.2f, events => events.SyncSound()));

    private static Shape Build(bool armoured)
    {
        var shell = Shapes.Ball(1, 16).Scale(0.8, 0.48, 0.58).Move(0, -0.2);
        var eye = Eye.Angry(0.21, iris: "#3A1A1A", lid: "#D8262C") with { Gaze = (-6, -6) };
        // The helmet's rim reaches forward to z = 0.1 - 1.06 * 0.66, about -0.6, so armoured eyes
        // move down to 0.1 and out to -0.66 to stay in front of it.
        var stalk = Shapes.Tube(4, 0.07, 0.06, (0.2, 0, -0.42), (0.25, 0.3, -0.5)).Paint("#E8362F");
        return new Shape(
                new Shape(
                        shell.Copy().Paint(Coat.Fade("#FF7A4A", -0.45, "#EE2F30", 0.1))
                            .Paint("#FFE2BC", Region.Below(-0.47)),
                        Shapes.Tube(4, 0.03, 0.03, Outlines.Arc(0.2, 45, 135, 3)).Move(0, -0.18).Paint("#5A0F22")
                            .On(shell, (0, -0.18), lift: 0.01),
                        armoured ? Armour.Helmet(0.66).Move(0, 0.1, 0.1) : new Shape())
                    .Bind(Bones["shell"]),
                stalk.Add(eye.Build().Move(0.25, armoured ? 0.1 : 0.36, armoured ? -0.66 : -0.56)).MirroredInX()
                    .Bind(Bones["eyes"]),
                Arm(armoured, "right"),
                Arm(armoured, "left").Scale(-1, 1, 1),
                Shapes.Many(3, Leg).MirroredInX())
            .Polish(0.5)
            .Brighten(0.2);
    }

    /// <summary>
    /// The geometry is that of the right arm whichever side is asked for; side picks the bones, and
    /// Build flips the left arm over x afterwards.
    /// </summary>
    private static Shape Arm(bool armoured, string side)
    {
        var paint = armoured
            ? Coat.Fade(Coat.DarkSteel, 0, Coat.Steel, 0.9)
            : Coat.Fade("#EE2F30", 0.4, "#FFB070", 1.1);
        Spot[] curve = [(1, 0.22), (1.08, 0.42), (1.14, 0.68), (1.08, 0.9), (0.95, 1.06)];
        // The radius starts near 0.19, swells to 0.29 a little over a third of the way along and
        // ends near 0.04, staying above zero.
        var claw = Shapes.Tube(7, t => 0.05 + 0.24 * Math.Sin(0.6 + t * 2.6), curve);
        var thumb = Shapes.Tube(5, 0.15, 0.03, (0.95, 0.38), (0.76, 0.53), (0.66, 0.73), (0.7, 0.95));
        // Bind covers what has been added so far, so the claw goes in before it and the thumb,
        // with its own bone, after it.
        return Shapes.Tube(5, 0.1, 0.09, (0.6, -0.15, -0.2), (0.95, -0.08, -0.28), (1, 0.2, -0.3)).Paint("#D8262C")
            .Add(claw.Paint(paint).Move(0, 0, -0.3))
            .Bind(Bones[side + "Arm"])
            .Add(thumb.Paint(paint).Move(0, 0, -0.3).Bind(Bones[side + "Thumb"]));
    }

    private static Shape Leg(int number)
    {
        // Numbers 0 to 2 give reaches of 0.72, 0.91 and 1.1, from the front leg to the back one.
        var reach = 0.72 + 0.19 * number;
        // The blend away from the shell bone runs from 0 at y = -0.35 to 1 at y = -0.8, so the
        // shell's bobbing dies out toward the feet.
        return Shapes
            .Tube(4, 0.11, 0.04, (0.45, -0.38), (reach, 0.05 * number - 0.4), (reach + 0.1, -0.56), (reach, -0.8))
            .Move(0, 0, 0.3 * number - 0.35)
            .Paint("#D8262C")
            .Bind(p => Bones["shell"] with { Blend = Scalar.InverseLerp(-0.35f, -0.8f, p.Y) });
    }
}
