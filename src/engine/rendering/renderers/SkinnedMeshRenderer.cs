namespace Korvane.Engine.Rendering;

/// <summary>Draws a mesh that bends with its bones. Set <see cref="Bones"/> in their rest pose, then bind.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    [SceneField]
    public Mesh Mesh { get; set; } = null!;

    /// <summary>What <see cref="BoneWeight"/> indexes.</summary>
    [SceneField]
    public Transform[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's at rest.</summary>
    [SceneField]
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>Allows for any pose that keeps the mesh within its own length of the rest pose's centre.</summary>
    public override Bounds WorldBounds
    {
        get
        {
            Bounds rest = Mesh.Bounds.Transformed(Bones.Length > 0 ? Pose(0) : Transform.LocalToWorld);
            return rest with { Size = new Vector3(2 * rest.Size.Length()) };
        }
    }

    /// <summary>Takes the bones' present placement as the pose in which the mesh was modelled.</summary>
    public void Bind() => BindPoses = Array.ConvertAll(Bones, bone =>
    {
        Matrix4x4.Invert(bone.LocalToWorld, out Matrix4x4 worldToBone);
        return Transform.LocalToWorld * worldToBone;
    });

    /// <summary>Where a vertex is in the world, in the present pose.</summary>
    public Vector3 WorldPositionOf(int vertexIndex)
    {
        ref readonly Vertex vertex = ref Mesh.Vertices[vertexIndex];
        return Vector3.Transform(
            vertex.Position,
            Matrix4x4.Lerp(Pose(vertex.Bones.First), Pose(vertex.Bones.Second), vertex.Bones.Blend));
    }

    protected internal override void Draw(DrawList list)
    {
        Span<Matrix4x4> poses = stackalloc Matrix4x4[Bones.Length];
        for (int bone = 0; bone < poses.Length; bone++)
        {
            poses[bone] = Pose(bone);
        }

        int firstIndex = list.Stream.Indices.Length;
        foreach (ref Vertex vertex in list.Stream.Append(Mesh))
        {
            Matrix4x4 pose = Matrix4x4.Lerp(poses[vertex.Bones.First], poses[vertex.Bones.Second], vertex.Bones.Blend);
            vertex.Position = Vector3.Transform(vertex.Position, pose);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, pose);
        }

        list.AddStreamed(firstIndex, Material, Transform.Position, isMirrored: poses[0].GetDeterminant() < 0);
    }

    private Matrix4x4 Pose(int bone) => BindPoses[bone] * Bones[bone].LocalToWorld;
}
