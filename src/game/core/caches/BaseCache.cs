namespace Korvane.Common;

/// <summary>Remembers the <see cref="Base"/> component of objects and of colliders' objects.</summary>
public sealed class BaseCache : Manager<BaseCache>
{
    private readonly ComponentCache<Base> _cache = new();

    public Base? GetCached(Entity entity) => _cache.Get(entity);

    public Base? GetCached(Collider collider) => _cache.Get(collider.Entity);
}
