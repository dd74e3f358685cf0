namespace Korvane.PelorinRush;

/// <summary>Anything a run places in the sea: a pooled copy that goes back once it is smashed or left behind.</summary>
public class SceneObject : Base
{
    [SceneField] public ObjectID objectID;
    [SceneField] public ObjectType type;
    [SceneField] public Dashable isDashable;

    /// <summary>Where two placements overlap, the lower priority gives way.</summary>
    [SceneField] public int priority;

    /// <summary>The room that the object claims around its position when it is placed.</summary>
    [SceneField] public Rect LayoutRect;

    [SceneField] internal Animator[] _animators = [];

    /// <summary>How the object manager files an object, and how spawners treat it.</summary>
    public enum ObjectType
    {
        Obstacle = 0,
        RocketObstacle = 1,
        Pickup = 2,
    }

    /// <summary>The room claimed in the world, where the object was placed; it does not follow the object.</summary>
    public Rect positionRect { get; private set; }

    /// <summary>The object is on screen, about to be, or has been.</summary>
    public bool wasSeen => Transform.Position.X < SightLine;

    public bool YieldsToDash => isDashable == Dashable.Always
        || (isDashable == Dashable.WithBooster && BoostersManager.IsBoosterActive(BoosterType.SkinBonusDashPower));

    /// <summary>The world x beyond which the player can see nothing.</summary>
    public static float SightLine =>
        PlayerMovementComponent.Instance.positionCached.X + Consts.GameplayParameters.viewRange + 2;

    protected bool IsPaused { get; private set; }

    /// <summary>The scene object that a collider belongs to, if any.</summary>
    public static SceneObject? Behind(Collider collider) => BrenwickComponentCache.Instance.GetSceneObject(collider);

    /// <summary>Destroys the object in a burst.</summary>
    public void Dashed(bool withSound)
    {
        var dash = DashManager.Instance;
        var position = Transform.LocalPosition;
        PassingEffect.Show(dash.destructionEffect, position);
        if (withSound)
        {
            var sound = position.Y > 0 ? dash.destructionSFXAboveWater : dash.destructionSFXBelowWater;
            PassingEffect.Show(sound, position);
        }

        ObjectManager.Instance.RemoveObject(this);
    }

    public virtual void Pause()
    {
        SetAnimatorSpeed(0);
        IsPaused = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var caches = BrenwickComponentCache.Instance;
        foreach (var collider in GetAllInChildren<Collider>())
        {
            caches.AddCollider(collider, this);
        }

        // Filled now, so that the first spawn asks the engine for nothing.
        caches.TransformCache.Get(Entity);
        caches.SceneObjectCache.Get(Entity);
        caches.RectTransformCache.Get(Entity);
    }

    protected override void OnEnable()
    {
        SetAnimatorSpeed(1);
        IsPaused = false;
        positionRect = Utility.GetPositionRect(LayoutRect, Transform.LocalPosition.X, Transform.LocalPosition.Y);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Layer == Consts.Layer.existenceCollider)
        {
            ObjectManager.Instance.RemoveObject(this);
        }
    }

    private void SetAnimatorSpeed(float speed)
    {
        foreach (var animator in _animators)
        {
            animator.Speed = speed;
        }
    }
}
