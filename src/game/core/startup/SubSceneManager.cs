namespace Korvane.Common;

/// <summary>Loads sub-scenes on top of what is loaded, and keeps a registry of their roots.</summary>
public sealed class SubSceneManager : Manager<SubSceneManager>
{
    private readonly Dictionary<string, SubScene> _scenes = [];
    private SceneLoad? _loadOp;

    /// <summary>The progress of the load under way, or 1 when there is none.</summary>
    public static float LoadProgress => Instance._loadOp is { IsDone: false } load ? load.Progress : 1;

    /// <summary>Loads the scene unless it is loaded, applies its lighting and reports its root, or null.</summary>
    public static void LoadSubScene(string sceneName, Action<SubScene?>? callback = null) =>
        Instance.StartRoutine(Instance.Load(callback, sceneName));

    /// <summary>Loads the scenes side by side, and reports their roots in the order the loads finished.</summary>
    public static void LoadSubScenes(string[] sceneNames, Action<List<SubScene?>> callback) =>
        AsyncHelper.ForEach<string, SubScene?>(sceneNames, Instance.Load, callback);

    /// <summary>The registered root, or else the first of the loaded roots that has the name.</summary>
    public static SubScene? GetSubScene(string sceneName)
    {
        var scenes = Instance._scenes;
        if (scenes.TryGetValue(sceneName, out var known))
        {
            return known;
        }

        foreach (var root in World.FindAllByTag(SubScene.TAG).Select(e => e.Get<SubScene>()).OfType<SubScene>())
        {
            scenes[root.SceneName] = root;
            if (root.SceneName == sceneName)
            {
                return root;
            }
        }

        return null;
    }

    public static bool IsSubSceneLoaded(string sceneName) => GetSubScene(sceneName) is not null;

    public static IReadOnlyCollection<SubScene> GetAllSubScenes() => Instance._scenes.Values;

    public static void UnloadSubScene(string sceneName, bool unloadResources)
    {
        SceneLoader.Unload(sceneName);
        Instance._scenes.Remove(sceneName);
        if (unloadResources)
        {
            Application.CollectGarbage();
        }
    }

    public static void StopLoadRoutines() => Instance.StopAllRoutines();

    private IEnumerator<Wait> Load(Action<SubScene?>? callback, string sceneName)
    {
        if (!IsSubSceneLoaded(sceneName))
        {
            var load = _loadOp = SceneLoader.LoadAdditive(sceneName);
            while (load is { IsDone: false })
            {
                yield return Wait.NextFrame;
            }
        }

        var scene = GetSubScene(sceneName);
        scene?.LightingPreset?.Apply();
        callback?.Invoke(scene);
    }
}
