/*
 * Tests loading sub-scenes by name and finding their roots by tag and path.
 */
namespace Korvane.Tests.Core;

public class SubSceneTests
{
    [Fact]
    public void Sub_scenes_load_side_by_side_and_an_unknown_one_reports_null() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        host.Add(new AsyncHelper());
        host.Add(new SubSceneManager());
        var reef = new SubScene { Path = "scenes/Reef.scene", LightingPreset = new LightingPreset { fogEnd = 33 } };
        // The root carries the tag and the SubScene component; the name matches the file name in
        // its Path.
        SceneLoader.Register("Reef", () => new Entity("Root") { Tag = SubScene.TAG }.Add(reef).Entity);
        List<SubScene?>? loaded = null;

        SubSceneManager.LoadSubScenes(["Reef", "Nowhere"], scenes => loaded = scenes);
        host.RunUntil(() => loaded is not null);

        // The unknown scene ends first and so comes first, as null; the callback still runs once
        // both are done.
        Assert.Equal([null, reef], loaded);
        Assert.Equal(33, RenderSettings.FogEnd);
    });

    [Fact]
    public void Of_two_roots_with_one_name_the_first_is_found() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        host.Add(new SubSceneManager());
        // Both paths shorten to "Reef", so the name alone cannot tell them apart and the order of
        // adding decides.
        var (first, second) = (new SubScene { Path = "Reef.scene" }, new SubScene { Path = "scenes/Reef.scene" });
        Array.ForEach([first, second], root => World.Add(new Entity("Root") { Tag = SubScene.TAG }.Add(root).Entity));

        Assert.Same(first, SubSceneManager.GetSubScene("Reef"));
        // Asked again, the lookup must give the same answer as before.
        Assert.Same(first, SubSceneManager.GetSubScene("Reef"));
    });
}
