/*
 * Answers static calls from the ComponentCache of the manager's Instance, which takes the entity's
 * own Transform without a component search.
 */
namespace Korvane.Common;

/// <summary>Remembers each object's transform.</summary>
public sealed class TransformCache : Manager<TransformCache>
{
    private readonly ComponentCache<Transform> _cache = new();

    public static Transform Get(Entity entity) => Instance._cache.Get(entity)!;

    public static bool IsCached(Entity entity) => Instance._cache.IsCached(entity);
}
