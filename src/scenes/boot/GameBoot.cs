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
        SceneLoader.Register(BootStrapper.CommonSceneName, CommonScene.Create);
        SubScenes.Register();

        // The newest assets are made first, so those that can wait longest are asked for before all others.
        GameConfig.Instance.SkinsConfig.InitResources();
        var boot = BootScene.Create();

        // Built now, so that bad content stops the game before the loading screen shows.
        SceneLoader.Prepare(BootStrapper.CommonSceneName);
        World.Add(boot);
    }
}
