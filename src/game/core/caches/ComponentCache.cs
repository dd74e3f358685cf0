namespace Korvane.Common;

/// <summary>Remembers each object's component of one type, or that it has none.</summary>
public sealed class ComponentCache<T>
    where T : class
{
    private readonly Dictionary<Entity, T?> _cache = [];

    /// <summary>With <paramref name="dontCache"/>, an answer that had to be looked up is not remembered.</summary>
    public T? Get(Entity entity, bool dontCache = false)
    {
        if (!_cache.TryGetValue(entity, out var component))
        {
            component = entity.Transform as T ?? entity.Get<T>();
            if (!dontCache)
            {
                _cache[entity] = component;
            }
        }

        return component;
    }

    public bool IsCached(Entity entity) => _cache.ContainsKey(entity);
}
