/*
 * Builds the shark as a rigged entity with its snout toward -x. Build lofts a plain body, uses it
 * to place eyes, teeth and gills on the skin, and adds a painted copy as the visible one. Bone
 * weights are then chosen by position over the joined shape, so a part that is moved may follow
 * another bone. The clip swings the spine and works the jaw.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A burly shark with a gnashing grin.</summary>
public static class SharkModel
{
    private static readonly Skeleton Bones = new()
    {
        { "head", (-1, 0) },
        { "back", (0, 0) },
        { "stock", (0.8, 0), "back" },
        { "tail", (1.5, 0), "stock" },
        { "jaw", (-0.9, -0.2), "head" },
    };

    /// <summary>
    /// Each spine bone from back to tail swings wider and later than its parent, and the turns add
    /// up, which sends a wave down the body.
    /// </summary>
    public static Entity Create() => Model.Rigged(
        "Shark",
        Build,
        Bones,
        Model.Idle(0.7f)
            .Hold(Skeleton.Root, (0, -10, 0))
            .Rock("head", (0, -5, -1))
            .Rock("back", (0, 8, 2), lag: 0.1)
            .Rock("stock", (0, 14, 4), lag: 0.22)
            .Rock("tail", (0, 22, 6), lag: 0.36)
            .Rock("jaw", (0, 0, 8), beats: 2));

    /// <summary>A row of teeth along the near side of a mouth, pointing up or down.</summary>
    internal static Shape Teeth(Shape head, Spot from, Spot to, int count, double height) => Shapes.Many(count, i =>
    {
        // Half a step is added so that the teeth fill the row evenly. The upper row, five teeth
        // over about 0.99, has teeth about 0.2 wide, the first centred near x = -1.94.
        var at = Vector3.Lerp(from, to, (i + 0.5f) / count);
        var half = Vector3.Distance(from, to) / count / 2;
        Spot[] corners = [(at.X - half, at.Y), (at.X + half, at.Y), (at.X, at.Y + height)];
        // The corners are projected onto the head's near side and then pulled 0.05 toward the
        // viewer, so the teeth stand clear of the skin. A negative height makes them point down.
        return Shapes.Gem(0.04, [.. corners.Select(p => new Spot(head.PointAt(p) - Vector3.UnitZ * 0.05f))]);
    }).Paint(Coat.Glowing("#FFFFFF", 0.7));

    private static Shape Build()
    {
        var body = Shapes.Loft(
            sides: 14,
            steps: 2,
            (-2.3, 0.2, 0.2, 0),
            (-2.17, 0.39, -0.1, 0.22),
            (-1.7, 0.62, -0.6, 0.5),
            (-0.9, 0.78, -0.76, 0.66),
            (0, 0.7, -0.63, 0.56),
            (0.9, 0.38, -0.32, 0.3),
            (1.6, 0.16, -0.1, 0.1),
            (1.8, 0.03, 0.03, 0));
        var eye = Eye.Angry(0.25, iris: "#E8A310", lid: "#231A34");
        // The chain spreads weights along x, but points with x below -0.95 and y below -0.1 go to
        // Jaw instead.
        var spine = Bones.Chain((1, 0), "head", "back", "stock", "tail");
        return new Shape(
                Painted(body.Copy()),
                eye.Build().On(body, (-1.5, 0.28)).Mirrored(),
                Teeth(body, (-2.04, -0.06), (-1.05, -0.1), 5, -0.19)
                    .Add(Teeth(body, (-1.72, -0.49), (-1.12, -0.47), 3, 0.14)),
                Shapes.Many(3, i => Gill(body, -0.72 + 0.17 * i)),
                Fins().Paint("#352A48"))
            .Bind(p => p is { X: < -0.95f, Y: < -0.1f } ? Jaw(p) : spine(p))
            .Polish(0.4)
            .Brighten(0.15);
    }

    /// <summary>
    /// Down to y = -0.2 the head bone holds the skin, from -0.35 the jaw does, and -0.275 is shared
    /// equally. This band lets the skin stretch as the mouth opens.
    /// </summary>
    private static BoneWeight Jaw(Vector3 p) =>
        new(Bones["head"].First, Bones["jaw"].First, Scalar.InverseLerp(-0.2f, -0.35f, p.Y));

    /// <summary>
    /// The order matters: the pale belly covers the back's fade, and the mouth, which lies within
    /// the belly area, must come last to show.
    /// </summary>
    private static Shape Painted(Shape body) => body
        .Paint(Coat.Fade("#7A6A88", -0.2, "#3C3050", 0.6))
        .Paint("#F6F4F0", Region.Under((-2.4, 0.12), (-1.6, 0.02), (-0.8, 0), (-0.3, -0.25), (0.8, -0.12), (1.9, -0.1)))
        .Paint("#D01434",
            Region.Polygon((-2.4, -0.05), (-1.2, -0.09), (-0.88, -0.02), (-1.1, -0.45), (-1.5, -0.52), (-2.4, -0.42)));

    /// <summary>
    /// The points lie on the skin itself, so the small shift toward the viewer brings the thin tube
    /// forward.
    /// </summary>
    private static Shape Gill(Shape body, double x) => Shapes
        .Tube(3, 0.025, 0.025, body.PointAt((x, 0.36)), body.PointAt((x + 0.07, 0.2)), body.PointAt((x + 0.06, 0.02)))
        .Paint("#231A34")
        .Move(0, 0, -0.01);

    /// <summary>
    /// The first two blades stand on the middle plane and need no twin. The last is tilted and
    /// moved to z = -0.42 before Mirrored makes the far fin of the pair.
    /// </summary>
    private static Shape Fins() => new(
        Shapes.Blade(
            2, (0.5, 0.45, -0.9, 0.13), (1, 0.17, -0.52, 0.08), (1.35, 0.2, -0.12, 0.04), (1.52, 0.26, 0.26, 0)),
        Shapes.Blade(2, (-0.75, 2.2, 2.2, 0), (-0.45, 2.08, 1.7, 0.05), (0.03, 1.97, 1.4, 0.09),
            (0.62, 2.22, 1.8, 0.05), (1.08, 2.38, 2.38, 0)),
        Shapes.Blade(2, (0.1, 0.3, -0.35, 0.08), (-0.45, 0.4, -0.06, 0.06), (-0.85, 0.62, 0.62, 0))
            .Turn(32, 0, 0).Move(-0.3, -0.33, -0.42).Mirrored());
}
