namespace Korvane.PelorinRush.Scenes;

/// <summary>The scenes that load after the common one, in loading order. They stay until the game ends.</summary>
internal static class SubScenes
{
    private static readonly (string Name, Func<Entity> Build)[] All =
    [
        ("Ocean", OceanScene.Create),
        ("Interface", InterfaceScene.Create),

        // Last, so that the music and the screens are there to make room for the ad.
        ("StartupAd", () => new Entity("StartupAd").Add<ShowAsapAdBehaviour>().Entity),
    ];

    public static string[] Names => [.. All.Select(scene => scene.Name)];

    public static void Register()
    {
        foreach (var (name, build) in All)
        {
            SceneLoader.Register(name, () => Marked(build(), name));
        }
    }

    /// <summary>A scene that has its own lighting brings its own <see cref="SubScene"/>.</summary>
    private static Entity Marked(Entity root, string name)
    {
        root.Tag = SubScene.TAG;
        (root.Get<SubScene>() ?? root.Add<SubScene>()).Path = name;
        return root;
    }
}
