/*
 * Sorts each trigger contact by the layer of the other collider, and only while the game is being
 * played. Pickups collect themselves, water and air set the state of the parent's movement
 * component, and hazards go to Hit, which picks one outcome from the dash, the protection and the
 * lives left.
 */
namespace Korvane.PelorinRush;

/// <summary>Decides what touching a hazard, a pickup or the water does to the dolphin.</summary>
public sealed class PlayerCollisionComponent : Component
{
    public static readonly BetterEvent<SceneObject> ObjectDashed = new();

    private PlayerMovementComponent _player = null!;

    protected override void OnEnable() => _player = GetInParents<PlayerMovementComponent>()!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!GameMaster.IsPlaying)
        {
            return;
        }

        int layer = other.Entity.Layer;
        if (layer == Consts.Layer.deadlyCollider && SceneObject.Behind(other) is { } hazard)
        {
            Hit(hazard);
        }
        else if (layer == Consts.Layer.pickup && SceneObject.Behind(other) is Pickup pickup)
        {
            pickup.Collect();
        }
        else if (layer == Consts.Layer.water)
        {
            _player.SetSwimming(true);
        }
        else if (layer == Consts.Layer.air)
        {
            _player.SetSplashing(true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (GameMaster.IsPlaying && other.Entity.Layer == Consts.Layer.water)
        {
            _player.SetSwimming(false);
        }
    }

    private static void Hit(SceneObject hazard)
    {
        var health = PlayerHealthComponent.Instance;
        // Comes before the immortality test, so a dash through a hazard is reported even while the
        // dolphin is immortal. A hazard that does not yield falls through to the cases below and
        // can still cost a life.
        if (DashManager.Instance.IsDashing && hazard.YieldsToDash)
        {
            ObjectDashed.Invoke(hazard);
            hazard.Dashed(withSound: true);
        }
        else if (health.IsImmortal || DashManager.Instance.IsHeadStart)
        {
            hazard.Dashed(withSound: false);
        }
        else if (health.LifesCount > 0)
        {
            // The last life can be lost here without dying; only a hit at a count of 0 kills.
            hazard.Dashed(withSound: true);
            health.LooseLife();
        }
        else
        {
            hazard.Dashed(withSound: false);
            health.Die();
        }
    }
}
