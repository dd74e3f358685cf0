namespace Korvane.PelorinRush.Scenes;

/// <summary>The way into the game, for the window and for the headless driver alike.</summary>
public static class GameBoot
{
    /// <summary>Call once the platform's services are installed; then step the frames.</summary>
    /// <exception cref="ContentException">A configuration or text file is missing or wrong.</exception>
    public static void Start()
    {
        GameAssets.Register();
        PlatformServices.Windows = new ServiceWindows();

        // Built now, so that bad content stops the game before the loading screen shows.
        var commonScene = CommonScene.Create();
        SceneLoader.Register(BootStrapper.CommonSceneName, () => commonScene);
        SubScenes.Register();
        World.Add(BootScene.Create());
    }
}
