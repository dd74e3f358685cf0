/*
 * Models the dolphin from lofted and bladed parts, painted as a DolphinLook asks. Build makes an
 * unpainted body first, paints a copy of it, and uses the bare one to place the dimples, eyes and
 * props on the surface. Fins, flippers and flukes come from Fin, drawn round their own origin and
 * then moved into place. Bones serves both this binding and the rig in DolphinModel, and
 * DolphinClips animates it by name.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The dolphin's body and bones: 3.2 long, facing +x.</summary>
internal static class DolphinShape
{
    /// <summary>
    /// Places both the eye and its bone, so that a blink squashes the eye about its own middle.
    /// </summary>
    public static readonly Spot EyeSpot = (0.87, 0.17);

    public static readonly Eye PlainEye = new(0.195) { Gaze = (11, 0), IrisSize = 0.72, Sides = 18 };

    /// <summary>
    /// The points must run from left to right, as the direction of the line decides which side is
    /// inside. They reach past both ends of the body, -1.34 and 1.6.
    /// </summary>
    public static readonly Region Belly = Region.Under(
        (-1.4, -0.06), (-0.9, -0.08), (-0.3, -0.14), (0.2, -0.22), (0.6, -0.17), (0.8, -0.11), (1.05, -0.19),
        (1.35, -0.175), (1.65, -0.13));

    public static readonly Skeleton Bones = new()
    {
        { "head", (0.55, 0) },
        { "back", (0.1, 0) },
        { "waist", (-0.4, 0.02), "back" },
        { "stock", (-0.78, 0.02), "waist" },
        { "flukes", (-1.08, 0.02), "stock" },
        { "eyes", EyeSpot, "head" },
        { "nearFlipper", (0.4, -0.25, -0.38), "head" },
        { "farFlipper", (0.4, -0.25, 0.38), "head" },
        { "nearWing", (0.2, 0.4, -0.28), "back" },
        { "farWing", (0.2, 0.4, 0.28), "back" },
    };

    public static Shape Build(DolphinLook look)
    {
        var spine = Bones.Chain((-1, 0), "head", "back", "waist", "stock", "flukes");
        var bare = Body();
        var flipper = Flipper(look);
        // Polish comes before the smile, eyes and props are added, so these keep their own gloss.
        // The spine's weights come last and go only to vertices without bones, which leaves
        // flippers, flukes and eyes on theirs.
        return new Shape(
                Painted(bare.Copy(), look).Add(Dorsal(look), Flukes(look)).Polish(look.Gloss),
                Pair(flipper.Polish(look.Gloss), "Flipper"),
                Dimple(bare).Paint(look.Smile).Mirrored(),
                look.Eye.Build().On(bare, EyeSpot, lift: -0.01).Mirrored().Bind(Bones["eyes"]),
                look.Props?.Invoke(bare) ?? new Shape())
            .Change(vertex => vertex.Bones == default ? vertex with { Bones = spine(vertex.Position) } : vertex)
            .Brighten(0.12);
    }

    /// <summary>A limb on the near side and its mirror image, each bound to its own bone.</summary>
    public static Shape Pair(Shape near, string limb) =>
        new(near.Copy().Bind(Bones["near" + limb]), near.Scale(1, 1, -1).Bind(Bones["far" + limb]));

    /// <summary>
    /// Sections run from the nose to the tail: x, top, bottom and half the width. The first and
    /// last have no height or width, which closes the ends to a point.
    /// </summary>
    private static Shape Body() => Shapes.Loft(
        sides: 20,
        steps: 3,
        (1.6, -0.135, -0.135, 0),
        (1.555, -0.035, -0.235, 0.11),
        (1.41, 0.005, -0.295, 0.175),
        (1.275, 0.04, -0.335, 0.235),
        (1.215, 0.27, -0.36, 0.31),
        (1.01, 0.52, -0.43, 0.42),
        (0.62, 0.61, -0.5, 0.49),
        (0.15, 0.59, -0.5, 0.49),
        (-0.35, 0.44, -0.37, 0.375),
        (-0.8, 0.24, -0.19, 0.205),
        (-1.17, 0.115, -0.075, 0.085),
        (-1.34, 0.02, 0.02, 0));

    /// <summary>
    /// Paint works in place and later coats cover earlier ones, so the order of these steps decides
    /// what shows.
    /// </summary>
    private static Shape Painted(Shape body, DolphinLook look)
    {
        body.Paint(Coat.Fade(look.Flank, -0.15, look.Back, 0.45));
        look.Markings?.Invoke(body);
        body.Paint(look.Belly, Belly);
        look.Costume?.Invoke(body);
        var grin = Region.Polygon(Spline.Around(
            3, (0.76, -0.085), (0.76, -0.085), (1.02, -0.165), (1.35, -0.162), (1.65, -0.118), (1.65, -0.118),
            (1.65, -0.14), (1.65, -0.14), (1.33, -0.2), (1.02, -0.275), (0.84, -0.22)));
        // The tongue is kept 0.012 inside the grin, which leaves a rim of the smile's coat round
        // it.
        return body
            .Paint(look.Smile, grin)
            .Paint("#FF6B8B", Region.Oval((0.99, -0.275), 0.13, 0.06, -4) & grin.Grown(-0.012));
    }

    /// <summary>
    /// The arc passes close to the corner of the mouth at (0.76, -0.085); PointAt lays each of its
    /// points on the body.
    /// </summary>
    private static Shape Dimple(Shape body) => Shapes
        .Tube(4, 0.016, 0.016, [.. Outlines.Arc(0.075, 90, 185, 3).At((0.805, -0.135)).Select(body.PointAt)]);

    /// <summary>
    /// After the move the root lies at a height of 0.3, sunk into the back, so no gap shows beneath
    /// the fin.
    /// </summary>
    private static Shape Dorsal(DolphinLook look) => Fin(
            look,
            (-0.2, 0.48, -0.46, 0.11), (0.08, 0.3, -0.29, 0.085), (0.33, 0.06, -0.3, 0.065), (0.49, -0.2, -0.37, 0.035),
            (0.54, -0.37, -0.37, 0))
        .Move(-0.08, 0.5);

    /// <summary>
    /// Drawn pointing up, then flipped to hang down, splayed and moved to the near side; Pair makes
    /// the far one.
    /// </summary>
    private static Shape Flipper(DolphinLook look) => Fin(
            look,
            (-0.16, 0.04, 0.04, 0), (-0.02, 0.19, -0.13, 0.07), (0.26, 0.12, -0.26, 0.062), (0.53, -0.12, -0.38, 0.038),
            (0.62, -0.37, -0.37, 0))
        .Scale(1, -1, 1)
        .Turn(38, 0, 0)
        .Move(0.38, -0.26, -0.36);

    // Rolled most of the way upright: level flukes would be a mere line in the side view.
    private static Shape Flukes(DolphinLook look)
    {
        var lobe = Fin(
            look,
            (0, 0.05, -0.3, 0.07), (0.18, 0, -0.42, 0.066), (0.4, -0.15, -0.49, 0.052), (0.55, -0.38, -0.55, 0.028),
            (0.59, -0.53, -0.53, 0));
        return lobe.Add(lobe.Copy().Scale(1, -1, 1)).Turn(25, 0, 0).Move(-1.08, 0.02).Bind(Bones["flukes"]);
    }

    /// <summary>
    /// Sections go from root to tip, and the last must be the tip, since the markings are centred
    /// on it. Paint goes on before the caller moves the fin, so its heights count from the fin's
    /// own origin.
    /// </summary>
    private static Shape Fin(DolphinLook look, params (double Y, double Right, double Left, double Half)[] sections)
    {
        var fin = Shapes.Blade(steps: 3, sections)
            .Paint(Coat.Fade(Coat.Lerp(look.Back, look.Fins, 0.3f), 0, look.Fins, 0.25));
        look.FinMarkings?.Invoke(fin, Region.Disc((sections[^1].Left, sections[^1].Y), 0.3));
        return fin;
    }
}
