using System.Runtime.InteropServices;

namespace Korvane.Engine.Rendering;

/// <summary>
/// What one camera sees, in drawing order: by render queue, then solid things from near to far and blended things
/// from far to near. The list is reused, and allocates only while it grows.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = new(256);
    private readonly List<(int Queue, float Distance, int Index)> _order = new(256);
    private Matrix4x4 _view;

    public Camera Camera { get; private set; } = null!;

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>World-space triangles made afresh for each list: posed skins and particles.</summary>
    public Mesh Stream { get; } = Mesh.WithRoomFor(vertices: 32_768);

    public int Count => _order.Count;

    public ref readonly DrawCommand this[int index] => ref CollectionsMarshal.AsSpan(_commands)[_order[index].Index];

    public void Collect(Camera camera)
    {
        Camera = camera;
        _view = camera.View;
        ViewProjection = _view * camera.Projection;
        _commands.Clear();
        _order.Clear();
        Stream.Clear();

        var frustum = new Frustum(ViewProjection);
        foreach (Renderer renderer in Renderer.Active)
        {
            bool isSeen = !renderer.IsHidden && (camera.CullingMask & (1 << renderer.Entity.Layer)) != 0;
            if (isSeen && frustum.Touches(renderer.WorldBounds))
            {
                renderer.Draw(this);
            }
        }

        _order.Sort();
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 localToWorld) => Add(
        new DrawCommand(mesh, 0, mesh.Indices.Length, material, localToWorld, localToWorld.GetDeterminant() < 0),
        Vector3.Transform(mesh.Bounds.Center, localToWorld));

    /// <summary>
    /// Draws what was added to <see cref="Stream"/> since it held <paramref name="firstIndex"/> indices.
    /// </summary>
    public void AddStreamed(int firstIndex, Material material, Vector3 position, bool isMirrored = false) => Add(
        new DrawCommand(
            Stream, firstIndex, Stream.Indices.Length - firstIndex, material, Matrix4x4.Identity, isMirrored),
        position);

    private void Add(in DrawCommand command, Vector3 position)
    {
        if (command.IndexCount == 0)
        {
            return;
        }

        float distance = Vector3.Transform(position, _view).Z;
        bool nearFirst = command.Material.Blend == BlendMode.Opaque;
        _order.Add((command.Material.RenderQueue, nearFirst ? distance : -distance, _commands.Count));
        _commands.Add(command);
    }
}
