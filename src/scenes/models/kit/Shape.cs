using System.Runtime.InteropServices;

namespace Korvane.PelorinRush.Scenes;

/// <summary>A piece of a model in the making. Every operation changes the shape and returns it.</summary>
public sealed class Shape
{
    public Shape(params IEnumerable<Shape> parts) => Add(parts);

    internal List<Vertex> Vertices { get; private set; } = [];

    internal List<int> Indices { get; set; } = [];

    public Shape Add(params IEnumerable<Shape> parts)
    {
        foreach (var part in parts)
        {
            var first = Vertices.Count;
            Vertices.AddRange(part.Vertices);
            Indices.AddRange(part.Indices.Select(index => index + first));
        }

        return this;
    }

    public Shape Copy() => new(this);

    public Shape Move(double x, double y, double z = 0) => Move((x, y, z));

    public Shape Move(Spot offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the origin by Euler angles in degrees.</summary>
    public Shape Turn(double x, double y, double z) =>
        Transform(Matrix4x4.CreateFromQuaternion(Rotations.Euler((float)x, (float)y, (float)z)));

    /// <summary>Turns what points up to point along a direction.</summary>
    public Shape Aim(Spot direction)
    {
        var to = Vector3.Normalize(direction);
        var turn = new Quaternion(Vector3.Cross(Vector3.UnitY, to), 1 + to.Y);
        return to.Y < -0.9999f
            ? Turn(0, 0, 180)
            : Transform(Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(turn)));
    }

    public Shape Scale(double factor) => Scale(factor, factor, factor);

    public Shape Scale(double x, double y, double z) => Transform(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Vertices))
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized();
        }

        return matrix.GetDeterminant() < 0 ? ReverseWinding() : this;
    }

    /// <summary>Bends the shape by moving each point; the normals follow.</summary>
    public Shape Warp(Func<Vector3, Spot> place) => Change(vertex =>
    {
        const float Step = 0.01f;
        var (p, n) = (vertex.Position, vertex.Normal);
        var across = Vector3.Cross(n, MathF.Abs(n.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalized() * Step;
        Vector3 moved = place(p);
        var normal = Vector3.Cross(place(p + across) - moved, place(p + Vector3.Cross(n, across)) - moved);
        return vertex with { Position = moved, Normal = (normal / (Step * Step)).Normalized() };
    });

    /// <summary>Adds the mirror image on the other side of z = 0.</summary>
    public Shape Mirrored() => Add(Copy().Scale(1, 1, -1));

    /// <summary>Adds the mirror image on the other side of x = 0.</summary>
    public Shape MirroredInX() => Add(Copy().Scale(-1, 1, 1));

    /// <summary>Gives every triangle its own flat shade.</summary>
    public Shape Faceted()
    {
        Vertices = [.. Indices.Select((index, corner) => Vertices[index] with
        {
            Normal = (AreaNormal(corner - corner % 3) * 1000).Normalized(),
        })];
        Indices = [.. Enumerable.Range(0, Vertices.Count)];
        return this;
    }

    public Shape Paint(Coat coat) => Paint(_ => coat);

    public Shape Paint(Func<Vector3, Coat> coatAt) => Change(vertex => Painted(vertex, coatAt(vertex.Position)));

    public Shape Paint(Coat coat, Region region) => Paint(_ => coat, region);

    /// <summary>Paints a region with a crisp edge, by cutting the triangles that its outline crosses.</summary>
    public Shape Paint(Func<Vector3, Coat> coatAt, Region region) => Add(Cutter.TakeOut(this, region).Paint(coatAt));

    /// <summary>Makes everything at least this glossy.</summary>
    public Shape Polish(double gloss) =>
        Change(vertex => vertex with { Gloss = MathF.Max(vertex.Gloss, (float)gloss) });

    /// <summary>
    /// Adds a glow that keeps colours alive in the shade; more for pale undersides, which would turn grey.
    /// </summary>
    public Shape Brighten(double glow) => Change(vertex =>
    {
        var pale = Scalar.InverseLerp(0.8f, 0.95f, (vertex.Color.R + vertex.Color.G) / 2);
        var shaded = Scalar.InverseLerp(0.3f, -0.5f, vertex.Normal.Y);
        return vertex with { Glow = MathF.Max(vertex.Glow, (float)glow + 0.4f * pale * shaded) };
    });

    public Shape Bind(BoneWeight bone) => Bind(_ => bone);

    public Shape Bind(Func<Vector3, BoneWeight> weightAt) =>
        Change(vertex => vertex with { Bones = weightAt(vertex.Position) });

    public Shape Change(Func<Vertex, Vertex> change)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Vertices))
        {
            vertex = change(vertex);
        }

        return this;
    }

    /// <summary>The point of the surface that a viewer at negative z sees at (x, y).</summary>
    public Vertex SurfaceAt(Spot seen)
    {
        Vertex? nearest = null;
        for (var i = 0; i < Indices.Count; i += 3)
        {
            var (a, b, c) = (Vertices[Indices[i]], Vertices[Indices[i + 1]], Vertices[Indices[i + 2]]);
            var (toA, toB, toC) = (a.Position - seen, b.Position - seen, c.Position - seen);
            var share = new Vector3(Area(toB, toC), Area(toC, toA), Area(toA, toB));
            share /= Vector3.Sum(share);
            var position = a.Position * share.X + b.Position * share.Y + c.Position * share.Z;
            if (Vector3.GreaterThanAll(share, new Vector3(-1e-4f)) && !(nearest?.Position.Z <= position.Z))
            {
                var normal = a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z;
                nearest = a with { Position = position, Normal = normal.Normalized() };
            }
        }

        return nearest ?? throw new ArgumentException($"The shape has no surface at {seen.Value}.", nameof(seen));

        static float Area(Vector3 u, Vector3 v) => u.X * v.Y - u.Y * v.X;
    }

    /// <summary>Sets a shape that faces negative z flat on the surface of a body.</summary>
    public Shape On(Shape body, Spot seen, double lift = 0)
    {
        var surface = body.SurfaceAt(seen);
        return Transform(Matrix4x4.CreateFromQuaternion(Rotations.Look(-surface.Normal, Vector3.UnitY)))
            .Move(surface.Position + surface.Normal * (float)lift);
    }

    /// <summary>The point of the surface seen at (x, y), for lines and decals that follow it.</summary>
    public Spot PointAt(Spot seen) => SurfaceAt(seen).Position;

    public Mesh ToMesh() => new(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices));

    /// <summary>Turns the triangles outwards and gives the vertices smooth normals.</summary>
    internal Shape Finish()
    {
        var centre = Vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / Vertices.Count;
        var vertices = CollectionsMarshal.AsSpan(Vertices);
        var volume = 0f;
        for (var i = 0; i < Indices.Count; i++)
        {
            var normal = AreaNormal(i - i % 3);
            vertices[Indices[i]].Normal += normal / MathF.Max(normal.Length(), 1e-12f);
            volume += Vector3.Dot(normal, vertices[Indices[i]].Position - centre);
        }

        Change(vertex => vertex with { Normal = vertex.Normal.Normalized() * (volume < 0 ? -1 : 1) });
        return volume < 0 ? ReverseWinding() : this;
    }

    private static Vertex Painted(Vertex vertex, Coat coat) =>
        vertex with { Color = coat.Color, Gloss = coat.Gloss, Glow = coat.Glow };

    private Shape ReverseWinding()
    {
        Indices.Reverse();
        return this;
    }

    private Vector3 AreaNormal(int firstCorner)
    {
        var origin = Vertices[Indices[firstCorner]].Position;
        return Vector3.Cross(
            Vertices[Indices[firstCorner + 1]].Position - origin,
            Vertices[Indices[firstCorner + 2]].Position - origin);
    }
}
