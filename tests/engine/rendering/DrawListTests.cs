/*
 * Checks what DrawList.Collect gathers for a camera: which renderers, in which order, and with
 * which skinned vertices and materials. Entities are put in the World, a list is collected, and
 * its items and vertex stream are read directly.
 */
namespace Korvane.Tests.Engine;

public sealed class DrawListTests
{
    [Fact]
    public void Only_what_the_camera_sees_is_drawn_solids_near_first_and_glass_far_first() => Isolated.Run(() =>
    {
        var names = new Dictionary<Material, string>();
        Add("near glass", new(0, 0, 5), BlendMode.Alpha);
        Add("far glass", new(0, 0, 9), BlendMode.Alpha);
        Add("far solid", new(0, 0, 20));
        // At depth 10 the border of the view lies between these two, so moving 0.2 sideways
        // decides whether the quad is drawn.
        Add("at the edge", new(6.9f, 0, 10));
        Add("beyond the edge", new(7.1f, 0, 10));
        Add("behind", new(0, 0, -5));
        Add("masked", new(0, 0, 5)).Layer = 3;
        Add("hidden", new(0, 0, 5)).SetActive(false);
        // The queue outranks both distance and blending: this solid is nearer than the others but
        // comes last.
        Add("queued last", new(0, 0, 6)).Require<MeshRenderer>().Material.RenderQueue = 4000;

        var list = new DrawList();
        list.Collect(new Entity("Camera").Add(new Camera { CullingMask = 1 }));

        Assert.Equal(
            ["at the edge", "far solid", "far glass", "near glass", "queued last"],
            Enumerable.Range(0, list.Count).Select(i => names[list[i].Material]));

        Entity Add(string name, Vector3 position, BlendMode blend = BlendMode.Opaque)
        {
            var entity = new Entity(name) { Transform = { Position = position } };
            var material = new Material(Material.Lit, blend);
            // Each entity has its own material, so a drawn item can be traced back to its name.
            names[material] = name;
            entity.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });
            return World.Add(entity);
        }
    });

    [Fact]
    public void A_copy_bends_with_its_own_bones_and_tints_only_itself() => Isolated.Run(() =>
    {
        var template = new Entity("Eel");
        Transform tail = template.AddChild("Tail").Transform;
        tail.LocalPosition = Vector3.UnitX;
        Vertex tip = new(new Vector3(2, 0, 0), Vector3.UnitY, Color.White) { Bones = new BoneWeight(0, 1, 0.5f) };
        var original = template.Add(new SkinnedMeshRenderer
        {
            Mesh = new Mesh(() => new Mesh([tip], [0, 0, 0])),
            Material = new Material(Material.Lit),
            Bones = [template.Transform, tail],
        });
        // Binding has to happen while the tail is unturned, as that pose is what later turns are
        // measured from.
        original.Bind();

        var copy = template.Copy(new Vector3(0, 0, 10), Quaternion.Identity).Require<SkinnedMeshRenderer>();
        copy.Bones[1].LocalRotation = Rotations.Euler(0, 0, 90);
        copy.OwnMaterial.Color = Color.Black;
        var list = new DrawList();
        list.Collect(new Entity("Camera").Add<Camera>());

        // The tip is 1 unit beyond the tail, so the turned tail takes it to (1, 1) while the root
        // keeps it at (2, 0). Half of each is (1.5, 0.5), and the copy stands at z = 10. The
        // template was never added to the World, so the first item is the copy.
        Assert.InRange(Vector3.Distance(new Vector3(1.5f, 0.5f, 10), list.Stream.Vertices[0].Position), 0, 1e-4f);
        Assert.Equal((Color.Black, Color.White), (list[0].Material.Color, original.Material.Color));
    });
}
