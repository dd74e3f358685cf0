/*
 * Builds the game's models and checks their size, normals and motion, then the template and icon
 * of each skin. The first test needs no host and makes the meshes directly, while the second boots
 * a game because it looks into the loaded resources. Skins come from the enum, so a new one is
 * covered at once.
 */
namespace Korvane.Tests.Scenes;

public class ModelTests
{
    // A headless game never builds a mesh, so nothing else would notice a model that cannot be built.
    [Fact]
    public void Every_model_builds_within_its_triangle_budget_and_keeps_moving()
    {
        (Entity Model, int Budget)[] models =
        [
            .. Enum.GetValues<Skin>().Select(skin => (DolphinModel.Create(skin), 5500)),
            (PufferfishModel.Create(), 1200), (PufferfishModel.Create(armoured: true), 1500),
            (CrabModel.Create(), 1200), (CrabModel.Create(armoured: true), 1500),
            (JellyfishModel.Create(), 1200), (DiverModel.Create(), 1500), (PelicanModel.Create(), 1500),
            (SharkModel.Create(), 1500), (TorpedoModel.Create(), 1500), (ShipModel.Create(), 2000),
            (CoinModel.Create(), 160), .. Enumerable.Range(0, 3).Select(number => (ShardModel.Create(number), 160)),
        ];

        Assert.All(models, entry =>
        {
            var mesh = entry.Model.Get<SkinnedMeshRenderer>()?.Mesh
                ?? entry.Model.GetInChildren<MeshRenderer>(includeInactive: true)!.Mesh;
            Assert.InRange(mesh.Indices.Length / 3, 1, entry.Budget);
            // Written as a negated "less than" so that a normal that is not a number is caught
            // too, since comparing it gives false.
            Assert.DoesNotContain(mesh.Vertices.ToArray(), vertex => !(MathF.Abs(vertex.Normal.Length() - 1) < 0.01f));

            var animator = entry.Model.Require<Animator>();
            // The first call runs 20 seconds and the second 0.1 more on the same animator. Equal
            // poses would mean that the motion had come to a stop.
            Assert.NotEqual(PoseAfter(animator, 20), PoseAfter(animator, 0.1f));
        });
    }

    [Fact]
    public void Every_skin_has_a_template_that_names_it_and_an_icon_of_its_own() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        host.Boot();
        var skins = Enum.GetValues<Skin>();

        Assert.Equal(
            skins, skins.Select(skin => Resources.Load<Entity>($"Bodies/Models/{skin}")!.Require<SkinInfo>().SkinName));
        // Arrays are told apart by identity, so the pixels become text, which is equal whenever
        // two icons look the same.
        Assert.Distinct(
            skins.Select(skin => Convert.ToBase64String(SpriteDictionary.GetById(skin.ToString())!.Texture!.Pixels)));
    });

    /// <summary>
    /// Moves the animator on as well as reading it. The pose covers the root and its direct
    /// children, not bones further down.
    /// </summary>
    private static Matrix4x4[] PoseAfter(Animator animator, float seconds)
    {
        animator.Advance(seconds);
        var root = animator.Transform.Find(Skeleton.Root)!;
        return [root.LocalToWorld, .. root.Children.Select(bone => bone.LocalToWorld)];
    }
}
