/*
 * Splits the triangles of a shape where a region's outline passes, then sorts them into two
 * shapes. TakeOut runs it all: the constructor measures each vertex's signed distance, negative
 * inside; SplitEdges rebuilds the triangles pass by pass; Separate leaves the outside in the given
 * shape and returns the inside as a new one. The vertices and _distances are parallel lists and
 * must grow together.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>
/// Cuts a shape along the outline of a region. Whether an edge is split depends on the edge alone, so neighbouring
/// triangles always agree and no crack opens.
/// </summary>
internal sealed class Cutter
{
    /// <summary>
    /// Vertices nearer than this count as on the outline, which avoids cutting slivers beside them.
    /// </summary>
    private const float OnOutline = 0.0015f;
    private const float Tolerance = 0.006f;
    private const int Refinements = 3;
    /// <summary>
    /// Cuts an edge into sixths, so five inner points are tested.
    /// </summary>
    private const int Probes = 6;

    private readonly Shape _shape;
    private readonly Region _region;
    private readonly List<float> _distances;
    /// <summary>
    /// Keyed by the smaller index first, so both triangles at an edge find the same new vertex. A
    /// null records that the edge was tested and stays whole.
    /// </summary>
    private readonly Dictionary<(int, int), int?> _splits = [];

    private Cutter(Shape shape, Region region)
    {
        _shape = shape;
        _region = region;
        _distances = [.. shape.Vertices.Select(vertex => DistanceAt(vertex.Position))];
    }

    /// <summary>Removes from the shape what lies in the region, and returns it.</summary>
    public static Shape TakeOut(Shape shape, Region region)
    {
        var cutter = new Cutter(shape, region);
        // The first three passes also follow curves, which can leave new edges that cross the
        // outline. The last splits only crossings, at points whose distance is exactly 0, so no
        // edge then joins opposite sides.
        for (var pass = 0; pass <= Refinements; pass++)
        {
            cutter.SplitEdges(refine: pass < Refinements);
        }

        return cutter.Separate();
    }

    private float DistanceAt(Vector3 point) => _region.DistanceAt(point) is var d && MathF.Abs(d) > OnOutline ? d : 0;

    private void SplitEdges(bool refine)
    {
        var before = _shape.Indices;
        _shape.Indices = new List<int>(before.Count);
        _splits.Clear();
        for (var i = 0; i < before.Count; i += 3)
        {
            var (a, b, c) = (before[i], before[i + 1], before[i + 2]);
            Emit(a, b, c, SplitOf(a, b, refine), SplitOf(b, c, refine), SplitOf(c, a, refine));
        }
    }

    /// <summary>
    /// Makes one triangle more than there are split edges and keeps the winding. Other patterns are
    /// rotated until they fit: with only ca split, two rotations turn it into ab.
    /// </summary>
    private void Emit(int a, int b, int c, int? ab, int? bc, int? ca)
    {
        switch (ab, bc, ca)
        {
            case (null, null, null):
                _shape.Indices.AddRange(a, b, c);
                break;
            case ({ } x, null, null):
                _shape.Indices.AddRange(a, x, c, x, b, c);
                break;
            case ({ } x, { } y, null):
                _shape.Indices.AddRange(x, b, y, a, x, y, a, y, c);
                break;
            case ({ } x, { } y, { } z):
                _shape.Indices.AddRange(a, x, z, x, b, y, z, y, c, x, y, z);
                break;
            default:
                Emit(b, c, a, bc, ca, ab);
                break;
        }
    }

    private int? SplitOf(int a, int b, bool refine)
    {
        var (from, to) = (_shape.Vertices[a].Position, _shape.Vertices[b].Position);
        var crosses = _distances[a] * _distances[b] < 0;
        // When the ends' distances add up to more than the edge's length, the outline cannot reach
        // it: 0.3 and 0.2 on an edge of 0.4 need no probing.
        if (!crosses && (!refine || MathF.Abs(_distances[a] + _distances[b]) > Vector3.Distance(from, to)))
        {
            return null;
        }

        var edge = (Math.Min(a, b), Math.Max(a, b));
        if (!_splits.TryGetValue(edge, out var split))
        {
            var share = crosses
                ? Crossing(from, to, _distances[a])
                : Excursion(from, to, _distances[a] + _distances[b]);
            _splits[edge] = split = share is { } t ? AddVertex(a, b, t, crosses) : null;
        }

        return split;
    }

    /// <summary>
    /// Halves its step eight times, moving on while the point is still on the side of the start.
    /// For a crossing at 0.7 it tries 0.5, 0.75, 0.625, 0.6875 and so on. The result stays clear of
    /// 0 and 1, so no split falls on a corner.
    /// </summary>
    private float Crossing(Vector3 from, Vector3 to, float side)
    {
        var t = 0.5f;
        for (var step = 0.25f; step > 0.001f; step /= 2)
        {
            t += _region.DistanceAt(Vector3.Lerp(from, to, t)) * side > 0 ? step : -step;
        }

        return t;
    }

    /// <summary>
    /// Where an edge strays farthest from the side its ends are on: over a thin line, or off a curve.
    /// </summary>
    private float? Excursion(Vector3 from, Vector3 to, float side)
    {
        float? farthest = null;
        // Starting from the tolerance means that a smaller excursion returns null.
        var most = Tolerance;
        for (var i = 1; i < Probes; i++)
        {
            var distance = _region.DistanceAt(Vector3.Lerp(from, to, (float)i / Probes));
            // With both ends on the outline, straying to either side counts; otherwise only the
            // part past the outline does.
            var astray = side == 0 ? MathF.Abs(distance) : -MathF.Sign(side) * distance;
            if (astray > most)
            {
                (most, farthest) = (astray, (float)i / Probes);
            }
        }

        return farthest;
    }

    private int AddVertex(int a, int b, float t, bool isOnOutline)
    {
        var (start, end) = (_shape.Vertices[a], _shape.Vertices[b]);
        // Whatever is not blended here, such as the bones, is taken from the first end.
        _shape.Vertices.Add(start with
        {
            Position = Vector3.Lerp(start.Position, end.Position, t),
            Normal = Vector3.Lerp(start.Normal, end.Normal, t).Normalized(),
            Color = Color.Lerp(start.Color, end.Color, t),
        });
        // A crossing is stored as exactly 0, because the small error left by the search could
        // otherwise make its edges cross again.
        _distances.Add(isOnOutline ? 0 : DistanceAt(_shape.Vertices[^1].Position));
        return _distances.Count - 1;
    }

    private Shape Separate()
    {
        // ToLookup sorts the triangles at once, which must happen before Fill clears the shape
        // they are read from.
        var triangles = _shape.Indices.Chunk(3).ToLookup(IsInside);
        Vertex[] vertices = [.. _shape.Vertices];
        Fill(_shape, triangles[false], vertices);
        return Fill(new Shape(), triangles[true], vertices);
    }

    private bool IsInside(int[] corners)
    {
        var sum = _distances[corners[0]] + _distances[corners[1]] + _distances[corners[2]];
        // Once no edge crosses, the corners' signs never conflict and the sum gives the side. If
        // all three lie on the outline, the middle of the triangle decides.
        return (sum != 0 ? sum : _region.DistanceAt((At(0) + At(1) + At(2)) / 3)) < 0;

        Vector3 At(int corner) => _shape.Vertices[corners[corner]].Position;
    }

    /// <summary>
    /// Copies only the vertices in use, numbered by first use. Those along the cut end up in both
    /// shapes.
    /// </summary>
    private static Shape Fill(Shape shape, IEnumerable<int[]> triangles, Vertex[] vertices)
    {
        shape.Vertices.Clear();
        shape.Indices.Clear();
        var renumbered = new int?[vertices.Length];
        foreach (var index in triangles.SelectMany(corners => corners))
        {
            if (renumbered[index] is not { } number)
            {
                renumbered[index] = number = shape.Vertices.Count;
                shape.Vertices.Add(vertices[index]);
            }

            shape.Indices.Add(number);
        }

        return shape;
    }
}
