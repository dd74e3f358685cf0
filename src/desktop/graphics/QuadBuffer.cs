using System.Runtime.InteropServices;
using Korvane.Engine.UI;
using Silk.NET.OpenGL;

namespace Korvane.PelorinRush.Desktop;

/// <summary>The canvas's vertices on the device, at the attribute locations of the shaders' common header.</summary>
internal sealed unsafe class QuadBuffer
{
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private int _indexedQuads;

    public QuadBuffer(GL gl)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Describe(0, nameof(CanvasVertex.Position), 3, VertexAttribPointerType.Float);
        Describe(2, nameof(CanvasVertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        Describe(3, nameof(CanvasVertex.Uv), 2, VertexAttribPointerType.Float);
        Describe(4, nameof(CanvasVertex.Effect), 2, VertexAttribPointerType.Float);
    }

    public void Upload(ReadOnlySpan<CanvasVertex> vertices)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length > _indexedQuads * CanvasDrawList.VerticesPerQuad)
        {
            IndexQuads(Math.Max(vertices.Length, 2048));
        }
    }

    public void Draw(int firstQuad, int count)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)(count * QuadIndices.Length),
            DrawElementsType.UnsignedInt,
            (void*)(firstQuad * QuadIndices.Length * sizeof(int)));
    }

    private void IndexQuads(int count)
    {
        int[] indices = new int[count * QuadIndices.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            indices[i] = i / QuadIndices.Length * CanvasDrawList.VerticesPerQuad + QuadIndices[i % QuadIndices.Length];
        }

        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = count;
    }

    private void Describe(uint location, string field, int size, VertexAttribPointerType type)
    {
        bool normalized = type != VertexAttribPointerType.Float;
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(
            location, size, type, normalized, (uint)sizeof(CanvasVertex), (void*)Marshal.OffsetOf<CanvasVertex>(field));
    }
}
