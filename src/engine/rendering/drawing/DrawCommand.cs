namespace Korvane.Engine.Rendering;

/// <summary>A run of a mesh's triangles to draw with one material.</summary>
public readonly record struct DrawCommand(
    Mesh Mesh, int FirstIndex, int IndexCount, Material Material, Matrix4x4 LocalToWorld, bool IsMirrored);
