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
        SceneLoader.Register("Reef", () => new Entity("Root") { Tag = SubScene.TAG }.Add(reef).Entity);
        List<SubScene?>? loaded = null;

        SubSceneManager.LoadSubScenes(["Reef", "Nowhere"], scenes => loaded = scenes);
        host.RunUntil(() => loaded is not null);

        Assert.Equal([null, reef], loaded);
        Assert.Equal(33, RenderSettings.FogEnd);
    });
}
