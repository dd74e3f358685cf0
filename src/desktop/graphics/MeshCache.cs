/*
 * Gives each mesh a vertex array, a vertex buffer and an index buffer, made on its first draw.
 * Draw asks the base class for the copy, which calls Create for an unknown mesh and Upload
 * whenever the mesh's version differs from the one uploaded. Changed mesh data therefore reaches
 * the device only once its version has changed too.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korvane.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Korvane.PelorinRush.Desktop;

/// <summary>Keeps meshes in vertex arrays, with the attributes that the shaders' common header declares.</summary>
internal sealed unsafe class MeshCache(GL gl) : DeviceCache<Mesh, (uint Array, uint Vertices, uint Indices)>
{
    /// <summary>
    /// The position in this list is the attribute's location, so the order must match the shader
    /// header. The last entry reads three floats from Gloss on, so the two fields after it must
    /// stay next to it.
    /// </summary>
    private static readonly (string Field, int Floats)[] Attributes =
    [
        (nameof(Vertex.Position), 3),
        (nameof(Vertex.Normal), 3),
        (nameof(Vertex.Color), 4),
        (nameof(Vertex.Uv), 2),
        (nameof(Vertex.Gloss), 3), // Glow and Sway follow it.
    ];

    public void Draw(Mesh mesh) => Draw(mesh, 0, mesh.Indices.Length);

    public void Draw(Mesh mesh, int firstIndex, int indexCount)
    {
        gl.BindVertexArray(Get(mesh, mesh.Version).Array);
        // The offset counts bytes: first index 6 starts at byte 24.
        gl.DrawElements(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    protected override (uint Array, uint Vertices, uint Indices) Create(Mesh asset)
    {
        (uint Array, uint Vertices, uint Indices) copy = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound before the index buffer, because the vertex array remembers that binding. The
        // vertex buffer is remembered by the attribute pointers instead, so it must be bound
        // before they are set.
        gl.BindVertexArray(copy.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        for (uint location = 0; location < Attributes.Length; location++)
        {
            (string field, int floats) = Attributes[location];
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location,
                floats,
                VertexAttribPointerType.Float,
                normalized: false,
                (uint)Unsafe.SizeOf<Vertex>(),
                (void*)Marshal.OffsetOf<Vertex>(field));
        }

        return copy;
    }

    protected override void Upload(Mesh asset, (uint Array, uint Vertices, uint Indices) copy, bool isFirst)
    {
        // A mesh uploaded a second time is likely to change again, so the driver is told to expect
        // that.
        BufferUsageARB usage = isFirst ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindVertexArray(copy.Array);
        // The vertex array brings back its index buffer but not this binding.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, asset.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, asset.Indices, usage);
    }

    protected override void Delete((uint Array, uint Vertices, uint Indices) copy)
    {
        gl.DeleteVertexArray(copy.Array);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
    }
}
