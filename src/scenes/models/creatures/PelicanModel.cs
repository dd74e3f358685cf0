/*
 * Builds the pelican as a rigged entity that flies toward -x. Flight makes the looping clip, in
 * which head, wings and pouch share one beat count, and places the sound events on it. Build joins
 * the body parts and binds them to the bones that the clip moves. One wing is modelled for the
 * near side, at negative z, and flipped for the far side.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A pelican in flight, with a big wobbling pouch. It is rosy, as white would vanish in the clouds.</summary>
public static class PelicanModel
{
    private static readonly Coat Plumage = "#FFC2A6";
    private static readonly Coat Quills = "#5A2A3E";

    /// <summary>
    /// The wings stretch along z, so each tip joint lies 0.7 further out than its wing joint.
    /// </summary>
    private static readonly Skeleton Bones = new()
    {
        { "head", (-0.2, 0.15) },
        { "pouch", (-0.6, 0.35), "head" },
        { "nearWing", (0.5, 0.1, -0.3) },
        { "nearTip", (0.5, 0.1, -1), "nearWing" },
        { "farWing", (0.5, 0.1, 0.3) },
        { "farTip", (0.5, 0.1, 1), "farWing" },
    };

    public static Entity Create() => Model.Rigged("Pelican", Build, Bones, Flight());

    private static Clip Flight()
    {
        const int Beats = 3;
        // Each wing swings 52 degrees about a raised rest of 18, from -34 to 70. The far wing gets
        // the negated angle because it is a mirror image, and the tips lag behind to make the
        // wings bend. The pouch's large swing comes once per loop, from 0.3, just ahead of the
        // growl at 0.33.
        var clip = Model.Idle(2.1f)
            .Hold(Skeleton.Root, (-8, -12, 0))
            .Bob(Skeleton.Root, (0, -0.09), Beats, lag: 0.1)
            .Rock("head", (0, 0, 4), Beats)
            .Turn("pouch", t => Vector3.UnitZ * (18 * Motion.Bump(t, 0.3, 0.6) + Motion.Wave(t, 1.5, Beats)))
            .Turn("nearWing", t => Vector3.UnitX * (18 + Motion.Wave(t, 52, Beats)))
            .Turn("farWing", t => Vector3.UnitX * -(18 + Motion.Wave(t, 52, Beats)))
            .Rock("nearTip", (25, 0, 0), Beats, lag: 0.18)
            .Rock("farTip", (-25, 0, 0), Beats, lag: 0.18)
            .At<PelikanAnimationEvents>(0.33f, events => events.GrowlSound());
        for (var beat = 0; beat < Beats; beat++)
        {
            // Times are fractions of the whole clip, so three beats give about 0.1, 0.43 and 0.77.
            // The result of At is dropped: the loop relies on it changing clip itself.
            clip.At<PelikanAnimationEvents>((beat + 0.3f) / Beats, events => events.WingSound());
        }

        return clip;
    }

    private static Shape Build() => new Shape(
            Shapes.Loft(12, 2, (-0.3, -0.12, -0.12, 0), (-0.15, 0.17, -0.45, 0.3), (0.4, 0.3, -0.62, 0.47),
                (1.05, 0.16, -0.32, 0.27), (1.4, 0.05, 0.05, 0))
                .Paint(Coat.Fade("#FF8A70", -0.6, Plumage, 0.1)),
            Shapes.Cushion(0.14, (1.1, 0.1), (1.6, 0.35), (1.55, 0.18), (1.72, 0.12), (1.56, 0), (1.62, -0.13),
                (1.1, -0.15)).Paint(Quills),
            Shapes.Cushion(0.08, (0.7, -0.42), (1.25, -0.45), (1.18, -0.57), (1.27, -0.68), (1.08, -0.74))
                .Paint("#FF8A1E").Move(0, 0, -0.22).Mirrored(),
            Head().Bind(Bones["head"]),
            Pouch().Bind(Bones["pouch"]),
            Wing().Bind(Bones.Chain((0, 0, -1), "nearWing", "nearTip")),
            Wing().Scale(1, 1, -1).Bind(Bones.Chain((0, 0, 1), "farWing", "farTip")))
        .Brighten(0.25);

    private static Shape Head()
    {
        // The crest cones are lifted by 0.28 and turned about the origin before they move to this
        // same centre, so they fan out from inside the skull at 20, 44 and 68 degrees. If the
        // skull moves, their last Move must follow.
        var skull = Shapes.Ball(0.39, 14).Move(-0.35, 0.52);
        var eye = Eye.Angry(0.2, iris: "#2A3A6A", lid: "#E8502A");
        return new Shape(
            eye.Build().On(skull, (-0.43, 0.6)).Mirrored(),
            skull.Paint(Coat.Fade(Plumage, 0.2, "#FFEBD2", 0.8)),
            Shapes.Tube(8, 0.3, 0.22, (0.05, -0.1), (-0.08, 0.2), (-0.25, 0.45)).Paint(Plumage),
            Shapes.Many(3, i => Shapes.Cone(0.1, 0.4, 4).Move(0, 0.28).Turn(0, 0, -20 - 24 * i).Move(-0.35, 0.52))
                .Paint("#E8382A"),
            Shapes.Loft(8, 1, (-0.5, 0.4, 0.4, 0), (-0.6, 0.55, 0.3, 0.22), (-1.1, 0.45, 0.3, 0.17),
                (-1.52, 0.41, 0.27, 0.1), (-1.63, 0.33, 0.2, 0.05), (-1.64, 0.12, 0.12, 0))
                .Paint(p => Coat.Lerp(Coat.Shiny("#FFC02E"), Coat.Shiny("#F0402A"), (-p.X - 1.35f) * 4)));
    }

    /// <summary>
    /// The pouch lies along the underside of the beak and is bound to a child of the head, so it
    /// swings by itself yet follows the head.
    /// </summary>
    private static Shape Pouch() =>
        Shapes.Loft(10, 2, (-0.25, 0.15, 0.15, 0), (-0.45, 0.35, -0.18, 0.2), (-0.85, 0.34, -0.3, 0.25),
            (-1.3, 0.31, 0.05, 0.14), (-1.55, 0.26, 0.26, 0))
            .Paint(Coat.Fade("#FF7424", -0.3, "#FFAB2E", 0.3))
            .Polish(0.4);

    /// <summary>
    /// The outline is drawn flat, with y as the span, and painted before it is turned, because the
    /// fade and the oval are measured along that span. The turn by -90 degrees then carries +y to
    /// -z, which puts the tip at z = -1.85, and Move lifts the wing to its joint's height. Outside
    /// the oval the quill colour shows.
    /// </summary>
    private static Shape Wing() => Shapes.Cushion(
            0.16, (0.05, 0.2), (-0.08, 0.8), (0.05, 1.3), (0.5, 1.85), (0.58, 1.58), (0.8, 1.62), (0.76, 1.32),
            (1, 1.28), (0.9, 1), (1.08, 0.86), (0.95, 0.6), (0.95, 0.2))
        .Paint(Coat.Fade("#FF9A7A", 0.2, "#F0583E", 1.3))
        .Paint(Quills, !Region.Oval((0.15, 0.3), 0.75, 1.08))
        .Turn(-90, 0, 0)
        .Move(0, 0.1);
}
