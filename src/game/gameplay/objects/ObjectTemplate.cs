namespace Korvane.PelorinRush;

/// <summary>Loads and copies the templates of the things that a run places in the sea.</summary>
internal static class ObjectTemplate
{
    public static SceneObject Load(string name) =>
        Resources.Load<Entity>("Objects/" + name)?.Get<SceneObject>()
        ?? throw new ContentException("config/gameplay.json", $"there is no object template named \"{name}\"");

    public static SceneObject Place(SceneObject template, Vector3 position)
    {
        var copy = ObjectPoolManager.CreatePooled(template.Entity, position, Quaternion.Identity);
        return BrenwickComponentCache.Instance.SceneObjectCache.Get(copy)!;
    }
}
