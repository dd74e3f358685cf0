/*
 * Builds the diver as a rigged entity lying along x, head toward -x and flippers toward +x. Create
 * hands Model.Rigged the shape builder, the skeleton and a clip in which Kicking adds the same
 * limb movements to both sides at different lags. Limbs are modelled on the near side, at negative
 * z, and mirrored for the far one. Bone names are put together from "near" or "far" and a limb
 * name, so the skeleton's keys must keep that pattern.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A wide-eyed scuba diver, kicking along.</summary>
public static class DiverModel
{
    private static readonly Coat Suit = "#FF5A36";
    private static readonly Coat Trim = "#27305A";
    private static readonly Coat Gear = Coat.Shiny("#FFD22E");
    private static readonly Coat Face = "#FFCFA3";

    /// <summary>
    /// Both thighs share a pivot on the middle plane, though Limbs shifts the leg itself by 0.17 in
    /// z. The joints otherwise follow the modelled limbs in model space.
    /// </summary>
    private static readonly Skeleton Bones = new()
    {
        { "head", (-0.9, 0.1) },
        { "nearArm", (-0.65, -0.1, -0.33) },
        { "farArm", (-0.65, -0.1, 0.33) },
        { "nearThigh", (0.15, -0.12) },
        { "nearShin", (0.65, -0.15), "nearThigh" },
        { "nearFlipper", (1.1, -0.1), "nearShin" },
        { "farThigh", (0.15, -0.12) },
        { "farShin", (0.65, -0.15), "farThigh" },
        { "farFlipper", (1.1, -0.1), "farShin" },
    };

    public static Entity Create() => Model.Rigged(
        "Diver",
        Build,
        Bones,
        Model.Idle(2.2f)
            .Bob(Skeleton.Root, (0, 0.06))
            .Rock(Skeleton.Root, (6, 0, 2), lag: 0.2)
            .Rock("head", (0, 12, 4))
            .Kicking("near", lag: 0)
            .Kicking("far", lag: 0.5)
            .At<AnimationEvents>(0.1f, events => events.SyncSound()));

    /// <summary>
    /// The waves repeat after a lag of 1, so the thigh's 0.85 comes 0.2 ahead of the shin's 0.05,
    /// and the flipper trails the shin by 0.15. The kick thus runs down the leg like a whip.
    /// </summary>
    private static Clip Kicking(this Clip clip, string side, double lag) => clip
        .Rock(side + "Arm", (0, 0, 25), beats: 1, lag)
        .Rock(side + "Thigh", (0, 0, 17), beats: 2, lag + 0.85)
        .Rock(side + "Shin", (0, 0, 15), beats: 2, lag + 0.05)
        .Rock(side + "Flipper", (0, 0, 22), beats: 2, lag + 0.2);

    /// <summary>
    /// The head is modelled toward -z; the 42 degree turn leaves the face between the viewer and
    /// the way he swims. Polish and Brighten come last so that they cover the joined parts.
    /// </summary>
    private static Shape Build() => new Shape(
            Shapes.Loft(10, 2, (-0.98, 0, 0, 0), (-0.8, 0.22, -0.33, 0.3), (-0.3, 0.25, -0.48, 0.38),
                (0.2, 0.16, -0.37, 0.32), (0.4, -0.1, -0.1, 0))
                .Paint(Suit)
                .Paint(Trim, Region.Band(0.02, 0.15)),
            Tank(),
            Head().Turn(0, 42, 0).Move(-1.25, 0.18).Bind(Bones["head"]),
            Limbs("near"),
            Limbs("far").Scale(1, 1, -1))
        .Polish(0.3)
        .Brighten(0.2);

    /// <summary>
    /// The trim band is painted while the tank still stands upright, since its limits 0.42 and 0.56
    /// are heights along the tank. Aim then lays it down toward the head, with its top near (-0.74,
    /// 0.44), where the hose begins.
    /// </summary>
    private static Shape Tank() => new(
        Shapes.Lathe(8, (0, 0), (0.22, 0.08), (0.24, 0.42), (0.24, 0.56), (0.23, 0.9), (0.1, 1.04), (0, 1.06))
            .Paint(Gear).Paint(Trim, Region.Above(0.42) & Region.Below(0.56)).Aim((-1, 0.06)).Move(0.32, 0.38),
        Shapes.Tube(4, 0.05, 0.05, (-0.72, 0.45), (-0.82, 0.35, -0.35), (-0.9, -0.05, -0.5), (-1.2, -0.27, -0.52),
            (-1.5, -0.15, -0.4)).Paint(Trim));

    // Modelled facing the viewer.
    private static Shape Head()
    {
        var eye = new Eye(0.14) { Iris = "#5A3418", IrisSize = 0.6, Gaze = (-8, 0), Sides = 8 };
        // Later paint covers earlier paint, so skin shows inside the ball region and the rest of
        // the head stays a hood. The mask is scaled after it is aimed forward, which makes 1.42
        // its width across the face and 0.9 its height.
        return new Shape(
            Shapes.Ball(0.5).Aim((0, -0.2, -1)).Paint(Suit).Paint(Face, Region.Ball((0, -0.1, -0.5), 0.44)),
            Shapes.Ring(0.49, 0.09, 10, 3).Paint(Trim).Move(0, 0.1, 0.02),
            new Shape(
                    Shapes.Ring(0.27, 0.1, 12, 4).Paint(Gear),
                    Shapes.Lathe(12, (0.3, -0.25), (0.27, 0), (0, 0)).Paint(Coat.Glowing("#9FE6F5", 0.5)))
                .Aim((0, 0, -1)).Scale(1.42, 0.9, 1).Move(0, 0.1, -0.5),
            eye.Build().Move(0.15, 0.1, -0.51).MirroredInX(),
            Shapes.Drum(0.12, 0.16, 6).Paint(Coat.DarkSteel).Aim((0, -0.3, -1)).Move(0, -0.26, -0.38));
    }

    /// <summary>
    /// The flipper starts at x = 1, inside the region painted with trim, so it is added after that
    /// paint to keep its own colour. It must still come before Move and Bind, to shift with the leg
    /// and bend along the same chain of bones.
    /// </summary>
    private static Shape Limbs(string side) => new(
        Shapes.Tube(6, 0.14, 0.1, (-0.62, -0.1, -0.33), (-0.72, -0.48, -0.44), (-1.02, -0.62, -0.42)).Paint(Suit)
            .Add(Shapes.Ball(0.15, 6).Paint(Face).Move(-1.12, -0.64, -0.42))
            .Bind(Bones[side + "Arm"]),
        Shapes.Tube(6, 0.2, 0.11, (0.15, -0.12), (0.4, -0.14), (0.65, -0.15), (0.9, -0.12), (1.12, -0.1))
            .Paint(Suit).Paint(Trim, Region.RightOf(0.9))
            .Add(Shapes.Cushion(0.16, (1, 0), (1.4, 0.08), (1.82, 0.18), (1.72, -0.1), (1.82, -0.38), (1.4, -0.28),
                (1, -0.2)).Paint(Gear))
            .Move(0, 0, -0.17)
            .Bind(Bones.Chain((1, 0), side + "Thigh", side + "Shin", side + "Flipper")));
}
