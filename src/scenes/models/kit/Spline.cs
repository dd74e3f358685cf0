/*
 * Cuts each stretch between neighbouring points into samples of a cubic whose end tangents come
 * from Direction. Through and Around pass spots with a zero fourth component, while Shapes.Loft
 * fills all four with x, top, bottom and half width. A closed run does not repeat its first point,
 * since Skin joins the ends of a ring itself.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>Smooth curves through given points. A point given twice makes a corner.</summary>
public static class Spline
{
    public static Spot[] Through(int steps, params Spot[] points) => Sample(points, steps, closed: false);

    public static Spot[] Around(int steps, params Spot[] points) => Sample(points, steps, closed: true);

    /// <param name="steps">How many pieces each stretch between two points is cut into.</param>
    internal static List<Vector4> Sample(Vector4[] points, int steps, bool closed)
    {
        var count = points.Length;
        var samples = new List<Vector4>();
        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            var (before, from, to, after) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            var length = Vector4.Distance(from, to);
            var leave = Direction(before, from, to) * length;
            var arrive = Direction(from, to, after) * length;
            // A repeated point gives a stretch of zero length, which adds nothing. Other stretches
            // leave out their end, t = 1, because what follows starts there.
            for (var step = 0; length > 0 && step < steps; step++)
            {
                var t = (float)step / steps;
                var s = 1 - t;
                samples.Add(s * s * (from * (1 + 2 * t) + leave * t) + t * t * (to * (1 + 2 * s) - arrive * s));
            }
        }

        if (!closed)
        {
            samples.Add(points[^1]);
        }

        return samples;

        Vector4 At(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];
    }

    private static Spot[] Sample(Spot[] points, int steps, bool closed) =>
    [
        .. Sample([.. points.Select(p => new Vector4(p, 0))], steps, closed).Select(p => new Spot(p.AsVector3())),
    ];

    // Leaning towards the shorter stretch keeps unevenly spaced points from overshooting.
    private static Vector4 Direction(Vector4 before, Vector4 at, Vector4 after)
    {
        var (a, b) = (Vector4.Distance(before, at), Vector4.Distance(at, after));
        // For a = 1 and b = 3 the unit directions weigh 3/4 and 1/4. If one distance is zero, only
        // the other direction remains, so a repeated point bends sharply.
        return a * b == 0
            ? (after - before) / MathF.Max(a + b, 1e-6f)
            : ((at - before) * (b / a) + (after - at) * (a / b)) / (a + b);
    }
}
