/*
 * Makes rocks, pebbles, dunes and the shadows under props, and holds the coats they share. Boulder
 * and Crag scale a unit profile through Hewn, which twists, roughens and facets it; Arch bends a
 * tube instead. Weathered then tints a shape by height and slope, and the relics use it as well.
 * It reads positions as they are at the time of the call, so it belongs after scaling.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>Rock and sand. Like every prop, each stands on y = 0.</summary>
internal static class Stones
{
    /// <summary>
    /// Pairs of radius and height for a rock of width 1, from the foot up. The last radius is 0,
    /// which closes the top.
    /// </summary>
    private static readonly Spot[] BoulderProfile = [(0.5, 0), (0.45, 0.5), (0.26, 0.92), (0, 1.05)];
    private static readonly Spot[] CragProfile =
        [(0.56, 0), (0.44, 0.3), (0.36, 0.46), (0.3, 0.72), (0.18, 0.93), (0, 1)];

    /// <summary>Comes out as the sand of the colour scheme once it is lit.</summary>
    public static Coat Sand => "#E6BD84";

    public static Coat Slate => "#6488C8";

    public static Coat Violet => "#8A80D8";

    public static Coat Teal => "#4A9CBE";

    /// <summary>
    /// Depth stops growing at a width of 5: a boulder 11 wide is only 4.25 deep, so broad ones do
    /// not bulge toward the viewer.
    /// </summary>
    public static Shape Boulder(int seed, double width, double height, Coat? coat = null) =>
        Hewn(seed, (width, height, Math.Min(width, 5) * 0.85), BoulderProfile).Weathered(coat ?? Slate, height);

    /// <summary>A tall rock that narrows in ledges.</summary>
    public static Shape Crag(int seed, double width, double height, Coat? coat = null) =>
        Hewn(seed, (width, height, width * 0.8), CragProfile).Weathered(coat ?? Slate, height);

    public static Shape Arch(int seed, double span, double height, double thickness)
    {
        // The arc runs 8 degrees past level at both ends, so the feet go under the sand: by about
        // 0.7 for a height of 5.
        Spot size = (span / 2, height, 1);
        Spot[] curve = [.. Outlines.Arc(1, -8, 188, 9).Select(p => new Spot(p.Value * size))];
        // The tube is thinnest at the crown, 0.62 of the thickness, and reaches 1.045 of it at the
        // feet. For 1.5 that is 0.93 and 1.57.
        return Shapes.Tube(6, t => thickness * (0.62 + 1.7 * (t - 0.5) * (t - 0.5)), curve)
            .Roughened(new Dice(seed), thickness * 0.2)
            .Faceted()
            .Weathered(Violet, height + thickness / 2);
    }

    public static Shape Pebbles(int seed, int count, double spreadX, double spreadZ)
    {
        var dice = new Dice(seed);
        return Shapes.Many(count, _ => Shapes.Dome(dice.Between(0.12, 0.3), 5)
            .Scale(1.3, 0.8, 1)
            .Paint(dice.Pick<Coat>("#B7A48C", "#8FA3C0", "#F2E2C4"))
            .Move(dice.Within(spreadX), 0, dice.Within(spreadZ)));
    }

    public static Shape Dune(double width, double height, double depth) =>
        Shapes.Lathe(10, (1, -0.02), (0.7, 0.3), (0.35, 0.85), (0, 1)).Scale(width / 2, height, depth / 2).Paint(Sand);

    /// <summary>The soft shadow that seats something on the sand.</summary>
    public static Shape Shadow(double width, double depth) => Shapes.Lathe(10, (1, 0.01), (0.55, 0.04), (0, 0.05))
        .Paint(p => Coat.Lerp(Sand, "#6F8296", p.Y > 0.02f ? 0.75f : 0))
        .Change(vertex => vertex with { Normal = Vector3.UnitY })
        .Scale(width / 2, 1, depth / 2);

    /// <summary>Darker toward the sand, and green with algae where it faces the light.</summary>
    public static Shape Weathered(this Shape shape, Coat coat, double height, double algae = 0.8)
    {
        Color foot = coat.Color * new Color(0.5f, 0.58f, 0.72f);
        // The coat's own green decides how far the algae tint goes, so pale coats turn greener
        // than dark ones.
        Color green = Color.Lerp(coat.Color, Color.Hex("#8FF0C8"), coat.Color.G);
        return shape.Change(vertex =>
        {
            // The full coat is reached at height / 1.3, about 77 percent of the way up. Height
            // must not be zero.
            Color bare = Color.Lerp(foot, coat.Color, vertex.Position.Y / (float)height * 1.3f);
            // Algae begins where the normal's y passes 0.5, a slope of 60 degrees, and is
            // strongest on level tops.
            return vertex with { Color = Color.Lerp(bare, green, Motion.Rise(vertex.Normal.Y, 0.5, 1) * (float)algae) };
        });
    }

    private static Shape Hewn(int seed, Spot size, Spot[] profile)
    {
        var dice = new Dice(seed);
        // The steps run in unit space, and the scale comes after them. Roughness therefore grows
        // with the rock, up to 0.6 for one 10 high, and the random turn varies the outline without
        // swinging its width away from x. Moving down by 0.06 offsets the roughening, so the foot
        // does not hover. Faceted is last, to shade the final shape.
        return Shapes.Lathe(7, profile)
            .Warp(p => Rotations.Euler(0, -45 * p.Y, 0).Rotate(p))
            .Turn(0, dice.Within(180), 0)
            .Roughened(dice, 0.06)
            .Move(0, -0.06)
            .Scale(size.Value.X, size.Value.Y, size.Value.Z)
            .Faceted();
    }

    private static Shape Roughened(this Shape shape, Dice dice, double reach) => shape.Change(vertex =>
        vertex with
        {
            Position = vertex.Position + new Vector3(dice.Within(reach), dice.Within(reach), dice.Within(reach)),
        });
}
