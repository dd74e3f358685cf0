/*
 * Keeps the list of root entities and answers searches by walking the trees of the active ones.
 * Broadcast runs a hook on the components such a search finds. Destruction is put off:
 * DestroyLater queues a node, and DestroyDoomed works through the queue in order, then empties it.
 */
namespace Korvane.Engine;

/// <summary>Every live entity tree. Searches see active entities only.</summary>
public static class World
{
    private static readonly List<Entity> Roots = [];
    private static readonly List<Node> Doomed = [];

    /// <summary>Brings a dormant tree to life, waking its components depth first.</summary>
    public static Entity Add(Entity root)
    {
        AddRoot(root);
        root.FollowParent();
        return root;
    }

    /// <summary>
    /// Stops at the first match, trying roots in the order they were added; null when nothing
    /// matches.
    /// </summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (Entity root in Roots)
        {
            if (root.ActiveSelf && root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (Entity root in Roots.Where(root => root.ActiveSelf))
        {
            root.Collect(found, includeInactive: false);
        }

        return found;
    }

    public static Entity? FindByTag(string tag) => FindAllByTag(tag).FirstOrDefault();

    public static List<Entity> FindAllByTag(string tag) =>
        [.. FindAll<Transform>().Select(transform => transform.Entity).Where(entity => entity.Tag == tag)];

    internal static void AddRoot(Entity root)
    {
        root.IsWorldRoot = true;
        Roots.Add(root);
    }

    internal static void RemoveRoot(Entity root)
    {
        // The flag turns a repeated call, or one for an entity that is not a root, into a no-op.
        if (root.IsWorldRoot)
        {
            root.IsWorldRoot = false;
            Roots.Remove(root);
        }
    }

    internal static void Broadcast(Hook hook)
    {
        // FindAll returns a fresh list, so a hook may add or remove roots without breaking this
        // loop.
        foreach (Component component in FindAll<Component>())
        {
            component.Run(hook);
        }
    }

    internal static void DestroyLater(Node node) => Doomed.Add(node);

    internal static void DestroyDoomed()
    {
        // Destruction hooks may doom more.
        for (int i = 0; i < Doomed.Count; i++)
        {
            Doomed[i].DestroyNow();
        }

        Doomed.Clear();
    }
}
