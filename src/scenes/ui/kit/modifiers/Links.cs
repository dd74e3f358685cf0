namespace Korvane.PelorinRush.Scenes;

/// <summary>References from one screen into another. They are filled in once all the screens are built.</summary>
public static class Links
{
    private static readonly List<Action<Entity>> Pending = [];

    /// <summary>Asks for the interface's only component of a type, or its only one on an object of that name.</summary>
    public static void To<T>(Action<T> assign, string? name = null)
        where T : Component => Pending.Add(root => assign(Find<T>(root, name)));

    public static void Resolve(Entity root)
    {
        Pending.ForEach(link => link(root));
        Pending.Clear();
    }

    private static T Find<T>(Entity root, string? name)
        where T : Component
    {
        var found = root.GetAllInChildren<T>(includeInactive: true)
            .FindAll(component => name is null || component.Entity.Name == name);
        return found is [var only]
            ? only
            : throw new InvalidOperationException($"A link to {name ?? typeof(T).Name} has {found.Count} targets.");
    }
}
