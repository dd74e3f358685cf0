/*
 * Models wreckage and ruins from simple solids, seen mainly from the side of negative z, where the
 * portholes, eyes and lock are placed. Pieces are joined, coloured, then tilted and sunk a little
 * into the sand. Weathered replaces a vertex's colour, so details with their own colour are added
 * after it, and pieces that are painted by hand skip it. The shapes take no seed and come out the
 * same on each call.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>What people have lost to the sea.</summary>
internal static class Relics
{
    private const int HullSides = 12;

    private static Coat Marble => "#A9BCDD";

    private static Coat Timber => "#E08C58";

    private static Coat DarkTimber => "#94544A";

    public static Shape Column(double height, bool isWhole = true)
    {
        // A broken column ripples the vertices that are not below height, by up to 0.35 either
        // way. That happens before Faceted, so the flat faces follow the moved corners. A whole
        // one gets a capital centred on height, which tops out 0.2 above it. Height has to exceed
        // 0.7, where the shaft begins.
        Shape column = new(
            Shapes.Box(1.5, 0.45, 1.5).Move(0, 0.2),
            Shapes.Lathe(9, (0.62, 0.4), (0.52, 0.7), (0.44, height), (0, height))
                .Change(vertex => isWhole || vertex.Position.Y < height
                    ? vertex
                    : vertex with
                    {
                        Position = vertex.Position + Vector3.UnitY * 0.35f * MathF.Sin(vertex.Position.X * 7),
                    })
                .Faceted());
        return (isWhole ? column.Add(Shapes.Box(1.35, 0.4, 1.35).Move(0, height)) : column).Weathered(Marble, 3);
    }

    /// <summary>
    /// Three whole columns carry the beam: with their capitals they reach 0.4 + 3.7 + 0.2 = 4.3,
    /// just inside its underside at about 4.2. The fourth, broken one stands at x = 3.4, clear of
    /// the beam's end at 1.75. Columns come weathered already, so they stay outside the inner
    /// shape.
    /// </summary>
    public static Shape Temple() => new(
        new Shape(
            Shapes.Box(10, 0.5, 3.6).Move(0, 0.2),
            Shapes.Box(5.9, 0.55, 1.6).Move(-1.2, 4.5),
            Shapes.Slab(1.4, (-4.1, 4.75), (-0.4, 6.1), (1.1, 5.6), (1.5, 4.75))).Weathered(Marble, 1),
        Shapes.Many(4, i => Column(i < 3 ? 3.7 : 1.9, isWhole: i < 3).Move(-3.5 + 2.3 * i, 0.4)));

    public static Shape Wreck()
    {
        // Seven rings make six bands of planking.
        Shape hull = Shapes.Skin(Enumerable.Range(0, 7).Select(HullRing)).Faceted();
        for (int corner = 0; corner < hull.Vertices.Count; corner++)
        {
            // Faceting leaves six vertices for each four-sided face, so a band takes 6 * 12 = 72
            // of them in a row. Corners 0 to 71 are band 0 and keep the plain timber, 72 to 143
            // are band 1 and go 0.4 of the way to dark. This relies on the rings being skinned in
            // order and on HullSides matching HullRing.
            int strake = corner / (6 * HullSides);
            hull.Vertices[corner] = hull.Vertices[corner] with
            {
                Color = Coat.Lerp(Timber, DarkTimber, strake % 2 * 0.4f).Color,
            };
        }

        // The cabin's front is at z = -1.3, and the portholes sit 0.03 before it so that they stay
        // visible. The parts are placed on an upright hull, and the final turn and move then list
        // and bury the whole ship together.
        return new Shape(
            hull,
            Shapes.Box(2.8, 1.4, 2.6).Paint(Timber).Move(-3.4, 3.3),
            Shapes.Box(3.2, 0.25, 3).Paint(DarkTimber).Move(-3.4, 4.05),
            Shapes.Many(
                3, i => Shapes.Patch(Outlines.Circle(0.27, 8)).Paint("#1B3A66").Move(-4.2 + 0.8 * i, 3.4, -1.33)),
            Shapes.Many(
                3,
                i => Shapes.Box(1.5 + i % 2 * 0.9, 0.5, 0.5)
                    .Paint("#232C58").Move(0.6 + 0.3 * i, 0.95 + 0.48 * i, -1.2 - 0.13 * i)),
            new Shape(
                Shapes.Tube(6, 0.2, 0.13, (0.4, 2.6), (0.2, 7)),
                Shapes.Tube(5, 0.09, 0.09, (-1.5, 6.3, -0.2), (2, 6.1, -0.2)),
                Shapes.Tube(6, 0.18, 0.15, (3.2, 2.8), (3.4, 4.3)),
                Shapes.Tube(5, 0.14, 0.07, (5, 3.3), (7.2, 4.2))).Paint(DarkTimber),
            TornSail().Move(0.25, 6.2, -0.35)).Turn(-6, 12, 7).Move(0, -0.5);
    }

    /// <summary>
    /// Weathered comes after the tilt and the sinking here, so the dark foot follows the sand and
    /// not the anchor's own shaft.
    /// </summary>
    public static Shape Anchor() => new Shape(
            Shapes.Tube(6, 0.2, 0.17, (0, 0.2), (0, 3.4)),
            Shapes.Tube(6, 0.14, 0.14, (-0.9, 2.8), (0.9, 2.8)),
            Shapes.Ring(0.38, 0.2, 10, 4).Turn(90, 0, 0).Move(0, 3.8),
            Shapes.Tube(6, 0.2, 0.2, Outlines.Arc(1.45, 195, 345, 6).At((0, 1.6))),
            Shapes.Gem(0.4, (1, 1.05), (1.6, 2), (1.8, 0.9)).MirroredInX())
        .Turn(0, 15, -16).Move(0, -0.35).Weathered("#6C7FA6", 2);

    /// <summary>
    /// The lid is shifted until its back edge lies on the axis, turned open by 68 degrees and then
    /// carried to the chest's back rim at y = 1.05 and z = 0.7. Turning it in place would swing it
    /// about its middle. The straps are 0.04 to 0.08 larger than the box, so they stand proud of
    /// it.
    /// </summary>
    public static Shape Chest() => new Shape(
        Shapes.Box(2.2, 1.1, 1.4).Paint(Timber).Move(0, 0.5),
        Shapes.Dome(1, 8).Scale(0.98, 0.42, 0.6).Faceted().Paint(Coat.Glowing("#FFE9A0", 0.5)).Move(0, 1),
        Shapes.Slab(2.2, Outlines.Arc(0.7, 0, 180, 4))
            .Turn(0, 90, 0).Paint(DarkTimber).Move(0, 0, -0.7).Turn(68, 0, 0).Move(0, 1.05, 0.7),
        Shapes.Many(2, i => Shapes.Box(0.22, 1.14, 1.48).Paint("#C9C08E").Move(1.4 * i - 0.7, 0.5)),
        Shapes.Box(0.3, 0.4, 0.1).Paint("#C9C08E").Move(0, 0.8, -0.74)).Turn(0, 22, 5);

    public static Shape Jar() => new Shape(
        Shapes.Lathe(9, (0.2, 0), (0.52, 0.5), (0.6, 0.95), (0.42, 1.3), (0.2, 1.5), (0.32, 1.8), (0, 1.7)),
        Shapes.Tube(4, 0.06, 0.06, (0.22, 1.6), (0.55, 1.55), (0.52, 1.15)).MirroredInX())
        .Weathered("#FFA07E", 1.2, algae: 0.3);

    /// <summary>A giant's head, asleep in the sand.</summary>
    public static Shape StoneHead() => new Shape(
            Shapes.Loft(
                8, 1, (0, 0, 0, 0), (0.1, 1.2, -1.2, 1.1), (3, 1.45, -1.45, 1.3), (4.6, 1.2, -1.2, 1.1),
                (5, 0, 0, 0)).Turn(0, 0, 90).Faceted(),
            Shapes.Box(2.4, 0.45, 1).Move(0, 3.6, -1.05),
            Shapes.Gem(1.3, (-0.55, 2), (-0.2, 3.5), (0.2, 3.5), (0.55, 2)).Move(0, 0, -1.25),
            Shapes.Box(1.3, 0.24, 0.8).Move(0, 1.5, -1.05),
            Shapes.Box(1.1, 0.24, 0.8).Move(0, 1.2, -1),
            Shapes.Box(0.4, 1.6, 0.6).Move(1.5, 2.8).MirroredInX())
        .Weathered("#8FA2C8", 3)
        .Add(Shapes.Patch((0.3, 3.3), (1, 3.3), (0.9, 2.95), (0.4, 2.95))
            .Paint("#33487E").Move(0, 0, -1.3).MirroredInX())
        .Turn(0, 20, -8).Move(0, -0.3);

    public static Shape WhaleBones() => new Shape(
        Shapes.Tube(5, 0.26, 0.1, Spline.Through(2, (-4, 2.2), (-1, 3), (3, 2), (6.5, 0.1))),
        Shapes.Many(6, i =>
        {
            // The ribs are highest around the second and third and shrink toward the tail: 2.62
            // for i = 0, 2.88 for i = 2 and 1.63 for i = 5.
            double height = 2.9 - 0.11 * (i - 1.6) * (i - 1.6);
            return Shapes.Tube(
                4, 0.17, 0.08, (0, height, 0), (0.25, height * 0.85, -1), (0.45, height * 0.45, -1.5),
                (0.3, -0.1, -1.3))
                .Mirrored().Move(-3 + 1.15 * i, 0);
        }),
        Shapes.Loft(
            7, 1, (-8.4, 0.3, 0.3, 0), (-7.6, 0.9, 0, 0.6), (-5.2, 2.3, 0, 1.1), (-4, 2.4, 0.4, 0.9),
            (-3.6, 1.6, 1.6, 0)).Faceted())
        .Weathered("#DDDCD4", 1.5, algae: 0.15)
        .Add(Shapes.Patch(Outlines.Circle(0.36, 8)).Paint("#3A5686").Move(-5, 1.35, -1.15));

    /// <summary>
    /// One ring of the hull, from keel at 0 to rim at 5. Ring 6 has the rim's height but almost no
    /// beam, which closes the top with a flat deck.
    /// </summary>
    private static Vector3[] HullRing(int strake)
    {
        float up = strake == 6 ? 1 : strake / 5f;
        float beam = strake == 6 ? 0.01f : 0.5f + 1.3f * MathF.Sqrt(up);
        // The square root makes the stern blunt, as -0.25 becomes -0.5, while the bow stays
        // pointed and grows from 3.8 to 5.6 toward the rim. The squared term lifts only the bow:
        // the rim is at 2.6 astern and 3.4 at the tip.
        return [.. Outlines.Circle(1, HullSides).Select(p => new Vector3(
            p.Value.X > 0 ? p.Value.X * (3.8f + 1.8f * up) : -MathF.Sqrt(-p.Value.X) * (4.2f + 0.8f * up),
            up * (2.6f + 0.8f * MathF.Max(p.Value.X, 0) * p.Value.X),
            p.Value.Y * beam))];
    }

    private static Shape TornSail() => Grid.Of(7, 3, (column, row) =>
    {
        // Row 2 hangs on the yard and row 0 is the torn hem. Even columns fall to long points, 2.3
        // at the first and 1.22 at the last, with odd ones at 1.24 between them. Sway grows
        // downward with the drop, the reverse of what plants do, because the sail is held from
        // above.
        float drop = (2 - row) * (column % 2 == 0 ? 1.15f - 0.09f * column : 0.62f);
        var normal = Vector3.Normalize(new Vector3(column % 2 - 0.5f, 0, -1));
        return new Vertex(new Vector3(column * 0.52f - 1.56f, -drop - 0.03f * column, 0), normal, Color.Hex("#DDE6E0"))
        {
            Sway = drop * 0.12f,
        };
    });
}
