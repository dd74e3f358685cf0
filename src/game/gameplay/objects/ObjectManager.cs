/*
 * Asks the configured spawners for objects as the dolphin advances and keeps what they place in
 * shared lists until it is removed. OnStart hooks up the events and initialises the spawners;
 * Restart empties the sea and fills it at once for a new run, after which OnUpdate adds at most
 * one object per spawner each frame. A gold rush clears its own stretch and then informs the
 * spawners, while IsManualSpawning halts them. Objects are recycled through ObjectPoolManager, so
 * removal has to go through this class to keep the lists true.
 */
namespace Korvane.PelorinRush;

/// <summary>Keeps the sea ahead filled, and clears it for a new run, a continue or a gold rush.</summary>
public sealed class ObjectManager : Manager<ObjectManager>
{
    private const int CoinPriority = 20;
    private const float ContinueClearing = 25;
    private const float GoldRushLeadMetres = 20;
    private const float CoinLeadMetres = 15;
    private const float CoinLeadUnits = 10;

    public static readonly BetterEvent ObjectsRemoved = new();
    public static readonly BetterEvent SharkAttackStarted = new();

    /// <summary>The dolphin has passed the last shark of an attack.</summary>
    public static readonly BetterEvent SharkAttackEnded = new();
    public static readonly BetterEvent<float> ManualSpawningEnded = new();
    public static readonly BetterEvent<Entity> ObstacleSpawned = new();

    /// <summary>
    /// Holds each kept object; the same object is also in exactly one of the two lists below,
    /// chosen by its type in Keep.
    /// </summary>
    public readonly List<SceneObject> objectList = new(700);
    public readonly List<SceneObject> obstacleList = new(200);
    public readonly List<SceneObject> pickupList = new(500);

    private SceneObject _coin = null!;
    private SceneObject _baseObstacle = null!;
    /// <summary>
    /// 0 means that no attack's end is awaited.
    /// </summary>
    private float _sharkAttackEndPosition;
    /// <summary>
    /// The dolphin's x when manual spawning last ended in this run, added to the obstacle horizon;
    /// 0 otherwise.
    /// </summary>
    private float _obstaclesOffset;

    /// <summary>The spawners rest while the tutorial places objects by hand.</summary>
    public bool IsManualSpawning
    {
        get;
        set
        {
            // Just the change from true to false counts as an end; setting false twice raises
            // nothing.
            bool ended = field && !value;
            field = value;
            if (ended)
            {
                _obstaclesOffset = DolphinX;
                ManualSpawningEnded.Invoke(_obstaclesOffset);
            }
        }
    }

    private static float DolphinX => PlayerMovementComponent.Instance.positionCached.X;

    /// <summary>Places a coin; with <paramref name="normalize"/>, the position's x is in metres.</summary>
    public SceneObject SpawnCoin(Vector3 position, bool normalize) => PlaceByHand(_coin, position, normalize);

    /// <summary>Places a pufferfish; with <paramref name="normalize"/>, the position's x is in metres.</summary>
    public SceneObject SpawnBaseObstacle(Vector3 position, bool normalize) =>
        PlaceByHand(_baseObstacle, position, normalize);

    public void RemoveObject(SceneObject sceneObject)
    {
        objectList.Remove(sceneObject);
        obstacleList.Remove(sceneObject);
        pickupList.Remove(sceneObject);
        ObjectPoolManager.DestroyPooled(sceneObject.Entity);
    }

    public void Restart()
    {
        RemoveObjects();
        ObjectsRemoved.Invoke();
        // False, because OnStart has already asked the spawners to attach their events.
        InitObjectSpawners(attachEvents: false);
        _obstaclesOffset = 0;
        _sharkAttackEndPosition = 0;
        if (!IsManualSpawning)
        {
            SpawnObjects(Tuning.Current.spawnForwardDistance, spawnAll: true);
        }
    }

    public void InitContinue() => ClearObjectsAtDistance(DolphinX + ContinueClearing);

    public void ClearObjectsAtDistance(float maxPositionX)
    {
        // FindAll returns a new list, so objects may leave objectList while they are dashed.
        foreach (var sceneObject in objectList.FindAll(each => each.Transform.Position.X < maxPositionX))
        {
            sceneObject.Dashed(withSound: false);
        }
    }

    /// <summary>Clears the rush's stretch of sea; the obstacles already in view turn into coins.</summary>
    public void GoldRushStarted()
    {
        float end = GoldRushManager.Instance.GoldRushEndDistance;
        // Pickups go before obstacles are turned into coins; in the other order the newly placed
        // coins could be swept away too.
        pickupList.FindAll(pickup => !pickup.wasSeen && pickup.Transform.LocalPosition.X <= end).ForEach(RemoveObject);

        // Rockets go wherever they are, other obstacles up to 3 units past the end.
        foreach (var obstacle in obstacleList.FindAll(each =>
            each.Transform.LocalPosition.X <= end + 3 || each.type == SceneObject.ObjectType.RocketObstacle))
        {
            if (obstacle.wasSeen)
            {
                SpawnCoin(obstacle.Transform.Position, normalize: false);
                obstacle.Dashed(withSound: false);
            }
            else
            {
                RemoveObject(obstacle);
            }
        }

        // GoldRushSpawner lays out its coin wave in this call, so each rush needs it.
        foreach (var spawner in AllSpawners())
        {
            spawner.GoldRushStarted();
        }
    }

    public void SharkAttackStart() => SharkAttackStarted.Invoke();

    public void SharkAttackEndPosition(float x) => _sharkAttackEndPosition = x;

    protected override void OnStart()
    {
        BaseSpawner.Initialise();

        // The view is measured later; with the first guess, objects would appear in plain sight.
        GameMaster.ConfigRead.Add(BaseSpawner.Initialise);
        GameMaster.GameStarted.Add(Restart);
        SharknadoSpawner.SharkAttackEnd.Add(SharkAttackEndPosition);
        SharknadoSpawner.SharkAttackStarted.Add(SharkAttackStart);
        GoldRushManager.GoldRushStarted.Add(GoldRushStarted);
        ContinueManager.ContinueCountdownStarted.Add(InitContinue);

        _coin = ObjectTemplate.Load("Fuel");
        _coin.priority = CoinPriority;
        _baseObstacle = ObjectTemplate.Load("Fugu");
        InitObjectSpawners(attachEvents: true);
    }

    protected override void OnUpdate()
    {
        // Checked before the return below, so a pending attack still ends during manual spawning.
        if (_sharkAttackEndPosition != 0 && _sharkAttackEndPosition < DolphinX)
        {
            SharkAttackEnded.Invoke();
            _sharkAttackEndPosition = 0;
        }

        if (IsManualSpawning)
        {
            return;
        }

        var config = Tuning.Current;
        // Asked before the horizon check below, because rush coins must go on appearing while the
        // other spawners wait.
        Spawn(config.goldRushSpawner, DolphinX + config.spawnForwardDistance + Tuning.ToWorldUnits(GoldRushLeadMetres));

        // The lead grows with the acceleration: 60 units at 1.5 become 90.
        float horizon = _obstaclesOffset + DolphinX
            + config.spawnForwardDistance * PlayerMovementComponent.Instance.currentAcceleration;
        // Nothing else is placed until the horizon has reached the rush's end; before the first
        // rush that end is 0.
        if (horizon >= GoldRushManager.Instance.GoldRushEndDistance)
        {
            SpawnObjects(horizon, spawnAll: false);
        }
    }

    private static BaseSpawner[] AllSpawners()
    {
        var config = Tuning.Current;
        return
        [
            .. config.spawnData,
            config.coinPeakSpawner,
            config.coinLineSpawner,
            config.goldRushSpawner,
            config.sharknadoSpawner,
        ];
    }

    private static void InitObjectSpawners(bool attachEvents)
    {
        foreach (var spawner in AllSpawners())
        {
            spawner.Init(attachEvents);
        }
    }

    /// <summary>The order decides who gets a contested place: coins look further ahead, so they come first.</summary>
    private void SpawnObjects(float maxDistanceX, bool spawnAll)
    {
        var config = Tuning.Current;
        float coinHorizon = maxDistanceX + Tuning.ToWorldUnits(CoinLeadMetres) + CoinLeadUnits;
        Spawn(config.coinPeakSpawner, coinHorizon, spawnAll);
        Spawn(config.coinLineSpawner, coinHorizon, spawnAll);
        foreach (var spawner in config.spawnData)
        {
            Spawn(spawner, maxDistanceX, spawnAll);
        }

        // Called without spawnAll, so even a full refill places at most one object from this
        // spawner.
        Spawn(config.sharknadoSpawner, maxDistanceX);
    }

    private void Spawn(BaseSpawner spawner, float maxDistanceX, bool spawnAll = false)
    {
        // A filling call ends when the spawner returns null, so a spawner must move its next
        // position on with each object or this never stops.
        while (spawner.SpawnObject(maxDistanceX) is { } placed)
        {
            Keep(placed);
            if (spawner is ObjectSpawner && placed.type != SceneObject.ObjectType.Pickup)
            {
                ObstacleSpawned.Invoke(placed.Entity);
            }

            if (!spawnAll)
            {
                return;
            }
        }
    }

    private SceneObject PlaceByHand(SceneObject template, Vector3 position, bool normalize)
    {
        if (normalize)
        {
            // Changes the method's own copy, as Vector3 is a value type.
            position.X = Tuning.ToWorldUnits(position.X);
        }

        var placed = ObjectTemplate.Place(template, position);
        Keep(placed);
        return placed;
    }

    private void Keep(SceneObject placed)
    {
        objectList.Add(placed);
        (placed.type == SceneObject.ObjectType.Pickup ? pickupList : obstacleList).Add(placed);
    }

    private void RemoveObjects()
    {
        // Loops without calling RemoveObject, which would alter the list during the enumeration
        // and make it throw.
        foreach (var sceneObject in objectList)
        {
            ObjectPoolManager.DestroyPooled(sceneObject.Entity);
        }

        objectList.Clear();
        obstacleList.Clear();
        pickupList.Clear();
    }
}
