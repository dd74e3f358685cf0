/*
 * Each hazard factory pairs a model with placement rules and colliders and passes them to Hazard,
 * which settles the priority, gives the animation a random start and has ObjectTemplates assemble
 * a template on the deadly layer. The model becomes a child of the template's root, while rules
 * and colliders sit on the root itself. So what a factory adds before calling Hazard belongs to
 * the model, and what it adds to the result belongs to the root. ObjectTemplates calls these
 * factories through its catalogue of names.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The things that hurt. Their colliders are a little smaller than their models.</summary>
/// <remarks>
/// A layout rectangle is much larger than its hazard: it is the room the dolphin needs to get round it, so spawners
/// never build a wall. For a hazard that swims at the dolphin, it reaches back to where the two will meet.
/// </remarks>
internal static class Hazards
{
    /// <summary>
    /// Both hazard priorities stay below the shards' 18 and the coins' 20, so that pickups outrank
    /// hazards.
    /// </summary>
    private const int CreaturePriority = 10;
    private const int VesselPriority = 15;

    /// <summary>
    /// Created once, because the torpedo's rules and the pool that ObjectTemplates prewarms have to
    /// refer to the same template.
    /// </summary>
    public static Entity WarningIcon { get; } = CreateWarningIcon();

    public static Entity Pufferfish(bool armoured)
    {
        var model = PufferfishModel.Create(armoured);
        // Only the model turns; the sphere sits on the root and isn't affected.
        model.Add(new ObjectRotating
        {
            _rotationConstrainsMin = new Vector3(-8, -25, -12),
            _rotationConstrainsMax = new Vector3(8, 10, 12),
            _rotationTime = 1.2f,
        });
        return Hazard(
            model,
            new SceneObject
            {
                objectID = ObjectID.Fugu,
                isDashable = DashRule(armoured),
                LayoutRect = Room(before: 4.5f, after: 4.5f, below: 2.6f, above: 2.6f),
            },
            new SphereCollider { Radius = 0.85f });
    }

    /// <summary>
    /// Drifts left and slowly upward, and has more room above than below. The box is off centre: it
    /// reaches 0.7 below the origin and 1 above it.
    /// </summary>
    public static Entity Jellyfish() => Hazard(
        JellyfishModel.Create(),
        new SceneObjectMoving
        {
            objectID = ObjectID.JellyFish,
            LayoutRect = Room(before: 5, after: 4, below: 2.8f, above: 3.2f),
            _velocity = new Vector2(-0.4f, 0.12f),
        },
        new BoxCollider { Center = new Vector3(0, 0.15f, 0), Size = new Vector3(1.1f, 1.7f, 1) });

    public static Entity Crab(bool armoured)
    {
        var model = CrabModel.Create(armoured).WithCuedSound(Sfx.CrabSnip);
        // As a child of the model, the rocks keep their offset from the crab wherever the template
        // is placed.
        model.AddChild(RockStackModel.Create()).Transform.LocalPosition = RockStackModel.BelowCrab;
        return Hazard(
            model,
            new SceneObject
            {
                objectID = ObjectID.Crab,
                isDashable = DashRule(armoured),
                LayoutRect = Room(before: 5, after: 5, below: 2, above: 2.8f),
            },
            new CapsuleCollider { Radius = 0.7f, Length = 2.1f });
    }

    /// <summary>
    /// The room spans x from -11 to 1, because the bird flies toward negative x and meets the
    /// dolphin well before the spot where it was placed.
    /// </summary>
    public static Entity Pelican() => Hazard(
        PelicanModel.Create().WithPelicanSounds(),
        new SceneObjectMoving
        {
            objectID = ObjectID.Pelikan,
            LayoutRect = Room(before: 11, after: 1, below: 2.5f, above: 2.5f),
            _velocity = new Vector2(-1.2f, 0),
            _affectedByAcceleration = true,
        },
        new CapsuleCollider { Radius = 0.5f, Length = 2.6f });

    public static Entity Diver() => Hazard(
        DiverModel.Create().WithCuedSound(Sfx.DiverBreath),
        new SceneObjectMoving
        {
            objectID = ObjectID.Diver,
            LayoutRect = Room(before: 9, after: 2.5f, below: 2.5f, above: 2.5f),
            _velocity = new Vector2(-0.55f, 0),
            _affectedByAcceleration = true,
        },
        new CapsuleCollider { Radius = 0.5f, Length = 3 });

    /// <summary>The sharks of a wave sweep every other object out of their stretch of sea, at any depth.</summary>
    public static Entity Shark() => Hazard(
        SharkModel.Create().WithSound(Sfx.SharkBite),
        new SceneObjectMoving
        {
            objectID = ObjectID.Shark,
            LayoutRect = Room(before: 8.5f, after: 3, below: 7, above: 7),
            _velocity = new Vector2(-3, 0),
        },
        new CapsuleCollider { Radius = 0.55f, Length = 3.8f });

    /// <summary>
    /// The negative "after" puts the whole room ahead of the torpedo, at x from -22 to -10. The
    /// rectangle therefore doesn't contain the torpedo's own starting point, only the stretch that
    /// it will cross.
    /// </summary>
    public static Entity Torpedo()
    {
        var torpedo = Hazard(
            TorpedoModel.Create(),
            new RocketObstacle
            {
                objectID = ObjectID.Shark,
                type = SceneObject.ObjectType.RocketObstacle,
                priority = VesselPriority,
                LayoutRect = Room(before: 22, after: -10, below: 2.5f, above: 2.5f),
                _additionalViewDistance = 16,
                _warningIconTemplate = WarningIcon,
                _clampWarningToCorner = true,
            },
            new CapsuleCollider { Radius = 0.42f, Length = 2.8f });
        Effects.TorpedoWake(torpedo);
        return torpedo.WithSound(Sfx.Torpedo);
    }

    /// <summary>
    /// Both colliders share the root: a long capsule, and a box above it that spans x from 0 to 2
    /// and y from 0.9 to 2.7. OnTheWater goes on the root too, so any movement it gives that
    /// transform carries the colliders and buoys along.
    /// </summary>
    public static Entity Ship()
    {
        var ship = Hazard(
            ShipModel.Create(),
            new SceneObject
            {
                objectID = ObjectID.Ship,
                isDashable = Dashable.Never,
                priority = VesselPriority,
                LayoutRect = Room(before: 8, after: 8, below: 2.6f, above: 5),
            },
            new CapsuleCollider { Center = new Vector3(0, 0.05f, 0), Radius = 0.95f, Length = 6.4f },
            new BoxCollider { Center = new Vector3(1, 1.8f, 0), Size = new Vector3(2, 1.8f, 1) });
        ship.Add<OnTheWater>();

        // Each on waves of its own, so that they don't nod in step with the hull.
        AddBuoy(ship, new Vector3(6, 0, 2.5f), new OnTheWater2
        {
            _wavesSpeed = new Vector4(40, 25, 0, 0),
            _wavesStrength = new Vector4(0.8f, 0.3f, 0, 0),
            _wavesLength = new Vector4(1.2f, 0.5f, 0, 0),
        });
        AddBuoy(ship, new Vector3(8.5f, 0, 4), new OnTheWater3
        {
            _wavesStrength = new Vector4(0.9f, 0.3f, 0.2f, 0.2f),
        });
        return ship.WithSound(Sfx.ShipEngine);
    }

    /// <summary>
    /// The position is relative to the ship's root. A buoy gets a rider here but no collider.
    /// </summary>
    private static void AddBuoy(Entity ship, Vector3 position, SurfaceRider rider)
    {
        var buoy = ship.AddChild(BuoyModel.Create());
        buoy.Transform.LocalPosition = position;
        buoy.Add(rider);
    }

    private static Entity Hazard(Entity model, SceneObject rules, params ReadOnlySpan<Collider> colliders)
    {
        // Raises any lower priority to 10 and leaves a vessel's 15 as it is.
        rules.priority = Math.Max(rules.priority, CreaturePriority);
        model.Add<RandomAnimationStartTime>();
        return ObjectTemplates.Assemble(model, OceanLayers.Deadly, rules, colliders);
    }

    /// <summary>
    /// Serves the two hazards that have an armoured variant. The others keep the default of their
    /// rules, except the ship, which sets its own.
    /// </summary>
    private static Dashable DashRule(bool armoured) => armoured ? Dashable.WithBooster : Dashable.Always;

    /// <summary>
    /// Distances count from the hazard's origin, with "before" toward negative x. The pufferfish's
    /// 4.5, 4.5, 2.6 and 2.6 give a rectangle 9 wide and 5.2 high.
    /// </summary>
    private static Rect Room(float before, float after, float below, float above) =>
        Rect.FromCorners(new Vector2(-before, -below), new Vector2(after, above));

    private static Entity CreateWarningIcon()
    {
        var icon = new Entity("Torpedo warning", new RectTransform { SizeDelta = new Vector2(112) });
        icon.Add(new Image { Sprite = Sprite.Load("icons/warning"), PreserveAspect = true });
        return icon;
    }
}
