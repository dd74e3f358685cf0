namespace Korvane.PelorinRush.Scenes;

/// <summary>The first scene: the loading screen and the bootstrapper, which removes both when it is done.</summary>
internal static class BootScene
{
    public static Entity Create()
    {
        var root = new Entity("Boot");
        root.Add(new BootStrapper { _scenesToLoad = SubScenes.Names });
        root.AddChild(LoadingScreen.Create());
        return root;
    }
}
