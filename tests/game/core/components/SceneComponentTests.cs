/*
 * Tests components that act as their entity enters the world: one that outlives its scene and one
 * that reaches inactive children.
 */
namespace Korvane.Tests.Core;

public class SceneComponentTests
{
    [Fact]
    public void A_persistent_object_outlives_its_scene_and_a_later_one_gives_way() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var scene = new Entity("Scene");
        var first = scene.AddChild("Keeper").Add<Persistent>();
        World.Add(scene);
        // A second instance added while the first lives must give way, so the search below finds
        // the first alone.
        host.Add(new Persistent());

        scene.Destroy();
        host.Step();

        Assert.Equal([first], World.FindAll<Persistent>());
    });

    [Fact]
    public void An_initializer_reaches_inactive_objects() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var root = new Entity("Screen").Add<Initializer>().Entity;
        var hidden = root.AddChild("Hidden").Add<SetActiveOnStart>().Entity;
        hidden.SetActive(false);

        // Inactive children do not start by themselves, so the Initializer has to run
        // SetActiveOnStart within this call; no step follows.
        World.Add(root);

        Assert.True(hidden.ActiveInHierarchy);
    });
}
