using System.Runtime.InteropServices;

namespace Korvane.Engine.Rendering;

/// <summary>
/// Indexed triangles. A triangle (a, b, c) faces along Cross(b - a, c - a): clockwise, seen from its front.
/// </summary>
public sealed class Mesh
{
    private List<Vertex> _vertices = [];
    private List<int> _indices = [];
    private Lazy<Mesh>? _pending;
    private Bounds? _bounds;

    public Mesh()
    {
    }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _vertices.AddRange(vertices);
        _indices.AddRange(indices);
    }

    /// <summary>A mesh made when it is first needed.</summary>
    /// <param name="make">Returns a new mesh, which this one takes over. It may run on another thread.</param>
    public Mesh(Func<Mesh> make) => _pending = Deferred.Start(make);

    /// <summary>A white unit square around the origin that faces -z and shows a texture upright.</summary>
    public static Mesh Quad { get; } = new(
        [
            new(new(-0.5f, -0.5f, 0), -Vector3.UnitZ, Color.White, new(0, 1)),
            new(new(-0.5f, 0.5f, 0), -Vector3.UnitZ, Color.White, new(0, 0)),
            new(new(0.5f, 0.5f, 0), -Vector3.UnitZ, Color.White, new(1, 0)),
            new(new(0.5f, -0.5f, 0), -Vector3.UnitZ, Color.White, new(1, 1)),
        ],
        [0, 1, 2, 0, 2, 3]);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(Made()._vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(Made()._indices);

    /// <summary>Grows with each change, so that the graphics device knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The box around the vertices. Set a larger one where a shader moves them.</summary>
    public Bounds Bounds
    {
        get => Made()._bounds ??= Measure();
        set => _bounds = value;
    }

    public Mesh Copy() => new(Vertices, Indices) { _bounds = _bounds };

    public void Clear()
    {
        MarkChanged();
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>Adds another mesh's triangles.</summary>
    /// <returns>The added vertices, which the caller may still adjust.</returns>
    public Span<Vertex> Append(Mesh other)
    {
        MarkChanged();
        int firstVertex = _vertices.Count;
        int firstIndex = _indices.Count;
        _vertices.AddRange(other.Vertices);
        _indices.AddRange(other.Indices);
        foreach (ref int index in CollectionsMarshal.AsSpan(_indices)[firstIndex..])
        {
            index += firstVertex;
        }

        return CollectionsMarshal.AsSpan(_vertices)[firstVertex..];
    }

    internal static Mesh WithRoomFor(int vertices) => new() { _vertices = new(vertices), _indices = new(6 * vertices) };

    private Mesh Made()
    {
        if (_pending is { Value: var made })
        {
            (_vertices, _indices) = (made.Made()._vertices, made._indices);
            _bounds ??= made._bounds;
            _pending = null;
        }

        return this;
    }

    private void MarkChanged()
    {
        Made();
        Version++;
        _bounds = null;
    }

    private Bounds Measure()
    {
        if (_vertices.Count == 0)
        {
            return default;
        }

        Vector3 min = _vertices[0].Position;
        Vector3 max = min;
        foreach (ref readonly Vertex vertex in Vertices)
        {
            min = Vector3.Min(min, vertex.Position - new Vector3(vertex.Sway));
            max = Vector3.Max(max, vertex.Position + new Vector3(vertex.Sway));
        }

        return Bounds.Between(min, max);
    }
}
