namespace Korvane.Engine;

/// <summary>
/// Adds scenes to the world by name, one after another. A scene is a function that builds an entity tree.
/// </summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Func<Entity>> Builders = [];
    private static readonly Dictionary<string, Entity> Prepared = [];
    private static readonly Dictionary<string, Entity> Loaded = [];
    private static readonly Queue<SceneLoad> Loading = new();

    public static void Register(string name, Func<Entity> build) => Builders[name] = build;

    /// <summary>Builds a scene ahead of its loading, so that its meshes and pictures are made in the meantime.</summary>
    public static void Prepare(string name)
    {
        if (Builders.TryGetValue(name, out Func<Entity>? build))
        {
            Prepared[name] = build();
        }
    }

    public static bool IsLoaded(string name) =>
        Loaded.TryGetValue(name, out Entity? root) && root.IsWorldRoot;

    /// <summary>Starts loading the scene beside those already there; null when there is no such scene.</summary>
    public static SceneLoad? LoadAdditive(string name)
    {
        if (!Builders.TryGetValue(name, out Func<Entity>? build))
        {
            return null;
        }

        var load = new SceneLoad(() => Loaded[name] = Prepared.Remove(name, out Entity? root) ? root : build());
        Loading.Enqueue(load);
        return load;
    }

    public static void Unload(string name)
    {
        if (Loaded.Remove(name, out Entity? root))
        {
            root.Destroy();
        }
    }

    // A scene that can't be built leaves no game to go on with, so its exception is the host's to report.
    internal static void Step()
    {
        if (Loading.TryPeek(out SceneLoad? load))
        {
            load.Advance();
            if (load.IsDone)
            {
                Loading.Dequeue();
            }
        }
    }
}
