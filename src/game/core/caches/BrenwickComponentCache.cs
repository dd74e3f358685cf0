namespace Korvane.PelorinRush;

/// <summary>The component lookups that spawners and triggers repeat all through a run, remembered.</summary>
public sealed class BrenwickComponentCache : Manager<BrenwickComponentCache>
{
    private readonly Dictionary<Collider, SceneObject?> _ownerOfCollider = [];

    public ComponentCache<Transform> TransformCache { get; set; } = new();

    public ComponentCache<RectTransform> RectTransformCache { get; set; } = new();

    public ComponentCache<ParticleScalledBurst> ParticleScalledBurstCache { get; set; } = new();

    public ComponentCache<RocketObstacle> RocketObstacleCache { get; set; } = new();

    public ComponentCache<SceneObject> SceneObjectCache { get; set; } = new();

    public ComponentCache<Coin> CoinCache { get; set; } = new();

    public ComponentCache<Image> ImageCache { get; set; } = new();

    public ComponentCache<ParticleSystem> ParticleSystemCache { get; set; } = new();

    public ComponentCache<Pickup> PickupCache { get; set; } = new();

    public void AddCollider(Collider collider, SceneObject owner) => _ownerOfCollider[collider] = owner;

    /// <summary>The scene object on the collider's own object, or else on the nearest one above it.</summary>
    public SceneObject? GetSceneObject(Collider collider)
    {
        if (!_ownerOfCollider.TryGetValue(collider, out var owner))
        {
            owner = _ownerOfCollider[collider] = collider.GetInParents<SceneObject>(includeInactive: true);
        }

        return owner;
    }
}
