using System.Runtime.InteropServices;

namespace Korvane.Engine.Rendering;

/// <summary>One corner of a mesh, laid out as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default)
{
    public Vector3 Position = Position;
    public Vector3 Normal = Normal;
    public Color Color = Color;
    public Vector2 Uv = Uv;

    /// <summary>Strength of the highlight, from 0 (matt) to 1 (polished).</summary>
    public float Gloss;

    /// <summary>How far the colour ignores the light, from 0 to 1.</summary>
    public float Glow;

    /// <summary>How far the current moves this vertex, in world units.</summary>
    public float Sway;

    /// <summary>The bones that move this vertex in a <see cref="SkinnedMeshRenderer"/>.</summary>
    public BoneWeight Bones;
}
