namespace Korvane.PelorinRush.Scenes;

/// <summary>
/// A part of space to paint, given as the distance to its outline, negative inside. Flat regions are drawn
/// in the side view and reach right through the model, so they mark both flanks alike.
/// </summary>
public sealed record Region(Func<Vector3, float> DistanceAt)
{
    public static Region operator |(Region a, Region b) => new(p => MathF.Min(a.DistanceAt(p), b.DistanceAt(p)));

    public static Region operator &(Region a, Region b) => !(!a | !b);

    public static Region operator !(Region region) => new(p => -region.DistanceAt(p));

    public static Region Any(params IEnumerable<Region> regions) => regions.Aggregate((a, b) => a | b);

    public static Region Above(double y) => new(p => (float)y - p.Y);

    public static Region Below(double y) => !Above(y);

    public static Region RightOf(double x) => new(p => (float)x - p.X);

    public static Region LeftOf(double x) => !RightOf(x);

    /// <summary>Everything under a smooth line, drawn from left to right.</summary>
    public static Region Under(params Spot[] line)
    {
        var points = Spline.Through(4, line);
        return new Region(p =>
        {
            var next = 1;
            while (next < points.Length - 1 && points[next].Value.X < p.X)
            {
                next++;
            }

            var along = (points[next].Value - points[next - 1]).Normalized();
            var offset = p - points[next];
            return along.X * offset.Y - along.Y * offset.X;
        });
    }

    /// <summary>A ring round the body at x, which leans by <paramref name="slant"/> for each unit of height.</summary>
    public static Region Band(double x, double width, double slant = 0) =>
        new(p => (float)(Math.Abs(p.X - x - slant * p.Y) - width / 2));

    public static Region Ball(Spot centre, double radius) => new(p => Vector3.Distance(p, centre) - (float)radius);

    public static Region Disc(Spot centre, double radius) => Oval(centre, radius, radius);

    public static Region Oval(Spot centre, double halfWidth, double halfHeight, double degrees = 0)
    {
        var radii = new Vector2((float)halfWidth, (float)halfHeight);
        var upright = Matrix3x2.CreateRotation(-float.DegreesToRadians((float)degrees));
        return new Region(p =>
            ((Vector2.Transform((p - centre).AsVector2(), upright) / radii).Length() - 1)
            * MathF.Min(radii.X, radii.Y));
    }

    /// <summary>A line of straight pieces.</summary>
    public static Region Stroke(double width, params Spot[] line) => new(p =>
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < line.Length; i++)
        {
            var (along, offset) = ((line[i].Value - line[i - 1]).AsVector2(), (p - line[i - 1]).AsVector2());
            var share = Scalar.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(offset, along * share));
        }

        return MathF.Sqrt(nearest) - (float)width / 2;
    });

    public static Region Polygon(params Spot[] corners)
    {
        var outline = Stroke(0, [.. corners, corners[0]]);
        return new Region(p =>
        {
            var distance = outline.DistanceAt(p);
            for (var i = 0; i < corners.Length; i++)
            {
                var (a, b) = (corners[i].Value, corners[(i + 1) % corners.Length].Value);
                if (a.Y > p.Y != b.Y > p.Y && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                {
                    distance = -distance;
                }
            }

            return distance;
        });
    }

    public Region Grown(double distance) => new(p => DistanceAt(p) - (float)distance);
}
