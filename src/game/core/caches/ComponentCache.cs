namespace Korvane.Common;

/// <summary>Remembers each object's component of one type, or that it has none.</summary>
public sealed class ComponentCache<T>
    where T : class
{
    private readonly Dictionary<Entity, T?> _cache = [];

    public T? Get(Entity entity)
    {
        if (!_cache.TryGetValue(entity, out var component))
        {
            component = _cache[entity] = entity.Transform as T ?? entity.Get<T>();
        }

        return component;
    }

    public bool IsCached(Entity entity) => _cache.ContainsKey(entity);
}
