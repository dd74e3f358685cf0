namespace Korvane.Engine.Rendering;

/// <summary>Draws a rigid mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    private Mesh? _ownMesh;

    [SceneField]
    public Mesh Mesh { get; set; } = null!;

    /// <summary>Turns the mesh's -z side to the camera, whatever the object's rotation.</summary>
    [SceneField]
    public bool IsBillboard { get; set; }

    /// <summary>The mesh, first replaced by a copy so that changes affect this renderer alone.</summary>
    public Mesh OwnMesh => Mesh == _ownMesh ? Mesh : Mesh = _ownMesh = Mesh.Copy();

    public override Bounds WorldBounds
    {
        get
        {
            Bounds bounds = Mesh.Bounds.Transformed(Transform.LocalToWorld);
            return IsBillboard ? bounds with { Size = new Vector3(bounds.Size.Length()) } : bounds;
        }
    }

    protected internal override void Draw(DrawList list) =>
        list.Add(Mesh, Material, IsBillboard ? Facing(list.Camera) : Transform.LocalToWorld);

    private Matrix4x4 Facing(Camera camera) =>
        Matrix4x4.CreateScale(Transform.WorldScale)
        * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
        * Matrix4x4.CreateTranslation(Transform.Position);
}
