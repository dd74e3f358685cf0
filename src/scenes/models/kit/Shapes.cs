namespace Korvane.PelorinRush.Scenes;

/// <summary>The shapes that models are made of. All start white, smooth and matt.</summary>
public static class Shapes
{
    /// <summary>
    /// A body along x through oval sections. Make the first and the last a point, and give each a close neighbour to
    /// round it off.
    /// </summary>
    public static Shape Loft(
        int sides, int steps, params (double X, double Top, double Bottom, double HalfWidth)[] sections)
    {
        Vector4[] keys = [.. sections.Select(s =>
            new Vector4((float)s.X, (float)s.Top, (float)s.Bottom, (float)s.HalfWidth))];
        return Skin(Spline.Sample(keys, steps, closed: false).Select(s => Circle(
            new Vector3(s.X, (s.Y + s.Z) / 2, 0), Vector3.UnitY * (s.Y - s.Z) / 2, Vector3.UnitZ * s.W, sides)));
    }

    /// <summary>A streamlined fin along y, lofted through sections from one edge to the other.</summary>
    public static Shape Blade(
        int steps, params (double Y, double Right, double Left, double HalfThickness)[] sections) =>
        Loft(6, steps, sections).Turn(0, 0, 90).Scale(-1, 1, 1);

    /// <summary>A profile of (radius, height) turned about y. A point given twice makes a sharp edge.</summary>
    public static Shape Lathe(int sides, params Spot[] profile) => Skin(profile.Select(p =>
        Circle(Vector3.UnitY * p.Value.Y, Vector3.UnitX * p.Value.X, Vector3.UnitZ * p.Value.X, sides)));

    /// <summary>A cushion with a smooth outline in the side view, thickest in its middle.</summary>
    public static Shape Fin(double thickness, params Spot[] outline) => Cushion(thickness, Spline.Around(3, outline));

    /// <summary>A cushion with exactly this outline, all of which must be in sight of its middle.</summary>
    public static Shape Cushion(double thickness, params Spot[] outline) =>
        Layers(outline, thickness / 2, (0, -1), (0.7f, -0.7f), (1, 0), (0.7f, 0.7f), (0, 1));

    /// <summary>A flat plate with this outline and bevelled edges.</summary>
    public static Shape Slab(double thickness, params Spot[] outline) =>
        Layers(outline, thickness / 2, (0, -1), (0.92f, -1), (1, -0.4f), (1, 0.4f), (0.92f, 1), (0, 1)).Faceted();

    /// <summary>An outline drawn up to a point on either side, like a cut gem.</summary>
    public static Shape Gem(double thickness, params Spot[] outline) =>
        Layers(outline, thickness / 2, (0, -1), (1, 0), (0, 1)).Faceted();

    /// <summary>A flat patch that faces negative z.</summary>
    public static Shape Patch(params Spot[] outline) => Layers(outline, 0.001, (0, -1), (1, 0));

    public static Shape Box(double width, double height, double depth)
    {
        var (x, y, cut) = (width / 2, height / 2, Math.Min(width, height) * 0.12);
        return Slab(
            depth, (cut - x, y), (x - cut, y), (x, y - cut), (x, cut - y), (x - cut, -y), (cut - x, -y), (-x, cut - y),
            (-x, y - cut));
    }

    /// <summary>A round-ended tube through the points, which tapers from one radius to the other.</summary>
    public static Shape Tube(int sides, double startRadius, double endRadius, params Spot[] path) =>
        Tube(sides, t => double.Lerp(startRadius, endRadius, t), path);

    public static Shape Tube(int sides, Func<float, double> radiusAt, params Spot[] path)
    {
        var rings = new List<Vector3[]>();
        var across = new Vector3(0.01f, 0.02f, 1);
        for (var i = 0; i < path.Length; i++)
        {
            var along = (path[Math.Min(i + 1, path.Length - 1)].Value - path[Math.Max(i - 1, 0)]).Normalized();
            var radius = (float)radiusAt((float)i / (path.Length - 1));
            across = (across - along * Vector3.Dot(across, along)).Normalized();
            if (i == 0)
            {
                rings.Add([path[i] - along * radius * 0.7f]);
            }

            rings.Add(Circle(path[i], across * radius, Vector3.Cross(along, across) * radius, sides));
            if (i == path.Length - 1)
            {
                rings.Add([path[i] + along * radius * 0.7f]);
            }
        }

        return Skin(rings);
    }

    public static Shape Ball(double radius, int sides = 12) =>
        Lathe(sides, Outlines.Arc(radius, -90, 90, Math.Max(sides / 2, 3)));

    /// <summary>The upper half of a ball, open below.</summary>
    public static Shape Dome(double radius, int sides = 12) =>
        Lathe(sides, Outlines.Arc(radius, 0, 90, Math.Max(sides / 4, 2)));

    /// <summary>A spike that stands on the origin, open below.</summary>
    public static Shape Cone(double radius, double height, int sides = 8) => Lathe(sides, (radius, 0), (0, height));

    /// <summary>A closed drum that stands on the origin.</summary>
    public static Shape Drum(double radius, double height, int sides = 12) =>
        Lathe(sides, (0, 0), (radius, 0), (radius, 0), (radius, height), (radius, height), (0, height));

    /// <summary>A hoop round the y axis.</summary>
    public static Shape Ring(double radius, double thickness, int sides = 16, int roundness = 5) => Lathe(
        sides, [.. Outlines.Arc(thickness / 2, -180, 180, roundness)
            .Select(p => new Spot(p + Vector3.UnitX * (float)radius))]);

    /// <summary>A faceted boulder of about this size. The same seed gives the same boulder.</summary>
    public static Shape Rock(int seed, double width, double height, double depth, int sides = 8)
    {
        var random = new Random(seed);
        return Ball(0.5, sides)
            .Change(vertex => vertex with
            {
                Position = vertex.Position * 1.08f + new Vector3(Jitter(), Jitter(), Jitter()) * 1.3f / sides,
            })
            .Scale(width, height, depth)
            .Faceted();

        float Jitter() => random.NextSingle() - 0.5f;
    }

    /// <summary>Several shapes, each made from its number.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => new(Enumerable.Range(0, count).Select(make));

    /// <summary>Copies of a shape spread evenly round the y axis.</summary>
    public static Shape Around(int count, Shape shape) => Many(count, i => shape.Copy().Turn(0, 360.0 * i / count, 0));

    /// <summary>A surface stretched over closed rings of equally many points. A ring may be a single point.</summary>
    public static Shape Skin(IEnumerable<Vector3[]> rings)
    {
        var shape = new Shape();
        Vector3[] previous = [];
        foreach (var points in rings)
        {
            var ring = points.All(p => Vector3.DistanceSquared(p, points[0]) < 1e-10f) ? points[..1] : points;
            var first = shape.Vertices.Count;
            shape.Vertices.AddRange(ring.Select(p => new Vertex(p, default, Color.White)));
            if (previous.Length > 0 && !previous.SequenceEqual(ring))
            {
                Join(shape.Indices, first - previous.Length, previous.Length, first, ring.Length);
            }

            previous = ring;
        }

        return shape.Finish();
    }

    private static void Join(List<int> indices, int from, int fromCount, int to, int toCount)
    {
        for (var i = 0; i < Math.Max(fromCount, toCount); i++)
        {
            if (fromCount > 1)
            {
                indices.AddRange(from + i, from + (i + 1) % fromCount, to + i % toCount);
            }

            if (toCount > 1)
            {
                indices.AddRange(from + (i + 1) % fromCount, to + (i + 1) % toCount, to + i);
            }
        }
    }

    private static Shape Layers(Spot[] outline, double halfDepth, params (float Scale, float Depth)[] layers)
    {
        var middle = outline.Aggregate(Vector3.Zero, (sum, p) => sum + p) / outline.Length;
        return Skin(layers.Select(layer => outline
            .Select(p => Vector3.Lerp(middle, p, layer.Scale) + Vector3.UnitZ * layer.Depth * (float)halfDepth)
            .ToArray()));
    }

    private static Vector3[] Circle(Vector3 centre, Vector3 u, Vector3 v, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => centre + u * MathF.Cos(MathF.Tau * i / sides) + v * MathF.Sin(MathF.Tau * i / sides)),
    ];
}
