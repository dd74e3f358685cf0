namespace Korvane;

/// <summary>Loads the common scene and the sub-scenes behind the loading screen, then removes that screen.</summary>
public sealed class BootStrapper : Component
{
    public const string CommonSceneName = "CommonScene";
    private const float SettleSeconds = 0.5f;
    private const float FadeSeconds = 0.4f;

    [SceneField] internal string[] _scenesToLoad = [];

    /// <summary>Raised once, when every scene is loaded and the pools are warm.</summary>
    public static event Action? OnGameInitialized;

    /// <summary>Loading progress from 0 to 1.</summary>
    public event Action<float>? OnProgressChanged;

    /// <summary>Whether the loading screen is gone.</summary>
    public static bool IsDone { get; private set; }

    protected override void OnStart() => StartRoutine(Boot());

    private static void LogBoot()
    {
        AnalyticsManager.Instance.GameLoaded();
        if (FirstRunManager.Instance.IsFirstBoot)
        {
            AnalyticsManager.Instance.FirstBoot();
            FirstRunManager.Instance.SetBootDone();
        }
    }

    private IEnumerator<Wait> Boot()
    {
        FrameLoop.IsLoading = Camera.AreCovered = true;
        OnProgressChanged?.Invoke(0);
        StartRoutine(PrepareScenes());
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.For(StartRoutine(LoadScenes()));

        ObjectPoolManager.DoPrewarm();
        OnProgressChanged?.Invoke(1);

        // The world's first frame is a slow one; it falls into the closing wait.
        Camera.AreCovered = false;
        yield return Wait.Seconds(SettleSeconds);

        // A run begun before the game master has confirmed the menu would be ended by it, however long the frames.
        yield return Wait.Until(() => GameMaster.Instance.HasStartedUp);

        FrameLoop.IsLoading = false;
        Application.CollectGarbage();
        OnGameInitialized?.Invoke();
        GetInChildren<CanvasGroup>()?.TweenAlpha(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        yield return Wait.EndOfFrame;

        LogBoot();
        Entity.Destroy();
        IsDone = true;
    }

    // The opening wait is otherwise idle time.
    private IEnumerator<Wait> PrepareScenes()
    {
        foreach (var name in _scenesToLoad.Where(name => !SceneLoader.IsLoaded(name)))
        {
            yield return Wait.NextFrame;
            SceneLoader.Prepare(name);
        }
    }

    private IEnumerator<Wait> LoadScenes()
    {
        string[] scenes = [CommonSceneName, .. _scenesToLoad];
        foreach (var (index, name) in scenes.Index().Where(scene => !SceneLoader.IsLoaded(scene.Item)))
        {
            var progress = StartLoading(name);
            while (progress() < 1)
            {
                OnProgressChanged?.Invoke((index + progress()) / scenes.Length);
                yield return Wait.NextFrame;
            }

            Application.CollectGarbage();
        }
    }

    private static Func<float> StartLoading(string scene)
    {
        if (scene == CommonSceneName)
        {
            // The service that loads sub-scenes comes with this scene.
            var load = SceneLoader.LoadAdditive(scene);
            return () => load is { IsDone: false } ? load.Progress : 1;
        }

        SubSceneManager.LoadSubScene(scene);
        return () => SubSceneManager.LoadProgress;
    }
}
