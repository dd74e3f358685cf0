/*
 * Counts the shards taken in a run and leads the third one through a freeze, the pickup animation,
 * a short delay and the rush itself. CollectShard freezes time, GoldRushPickupAnimEnded thaws it
 * and schedules StartGoldRush, and OnUpdate ends the rush once the dolphin nears
 * GoldRushEndDistance. The physics step eases the speed multiplier in and out around that. A new
 * run resets the state, while the count of rushes ever started is kept in storage.
 */
namespace Korvane.PelorinRush;

/// <summary>Turns three shards into a gold rush: a freeze for their animation, then a fast sea of coins.</summary>
public sealed class GoldRushManager : Manager<GoldRushManager>
{
    public const int MAX_SHARDS = 3;

    private const string _goldRushes = "goldRushes";
    private const float FreezeFactor = 0;
    private const float StartDelay = 0.1f;

    public static readonly BetterEvent GoldRushWillStart = new();
    public static readonly BetterEvent GoldRushStarted = new();
    public static readonly BetterEvent GoldRushEnded = new();
    public static readonly BetterEvent<Vector3> ShardCollected = new();

    /// <summary>The length of a rush at the starting speed, in metres.</summary>
    [SceneField] public float goldRushDistance = 71;
    [SceneField] public float speedMultiplier = 1.8f;

    /// <summary>World units after a rush that stay free of obstacles.</summary>
    [SceneField] public float safeDistance = 10;

    /// <summary>
    /// True while this class's own slow motion is applied, so that DropPendingRush removes it only
    /// if it is still there.
    /// </summary>
    private bool _isFrozen;

    /// <summary>Gold rushes ever started.</summary>
    public int GoldRushes { get; private set; }

    public int CurrentShard { get; private set; }

    public bool IsGoldRush { get; private set; }

    /// <summary>The world x at which this run's latest rush ends; 0 before the first.</summary>
    public float GoldRushEndDistance { get; private set; }

    public float GoldRushActualDistance { get; private set; }

    public float GoldRushSpeedMultiplier { get; private set; } = 1;

    public int ShardsCount(int round) => MAX_SHARDS;

    public void CollectShard(Vector3 position)
    {
        CurrentShard++;
        ShardCollected.Invoke(position);
        if (CurrentShard >= MAX_SHARDS)
        {
            PlayerHealthComponent.Instance.IsImmortal = true;
            GameplayInput.Instance.InputEnabled = false;
            _isFrozen = true;
            TimeManager.Instance.ApplySloMo(FreezeFactor);
            GoldRushWillStart.Invoke();
        }
    }

    public void GoldRushPickupAnimEnded()
    {
        // With fewer than three shards the end of the animation starts nothing.
        if (CurrentShard >= MAX_SHARDS)
        {
            Thaw();
            Invoke(StartGoldRush, StartDelay);
        }
    }

    public void StartGoldRush()
    {
        GameplayInput.Instance.InputEnabled = true;
        PersistentStorage.SetInt(_goldRushes, ++GoldRushes);

        var dolphin = PlayerMovementComponent.Instance;
        float acceleration = dolphin.currentAcceleration;
        // At acceleration 1 this is 71 * 1.025 = 72.775 metres in world units, as the last term is
        // 0; at 2 it is 143.775 metres less 32 units.
        GoldRushActualDistance =
            Tuning.ToWorldUnits(goldRushDistance * (acceleration + 0.025f)) - 32 * (acceleration - 1);
        GoldRushEndDistance = dolphin.positionCached.X + GoldRushActualDistance;
        CurrentShard = 0;
        IsGoldRush = true;
        // Raised last, because listeners such as ObjectManager read GoldRushEndDistance to clear
        // the sea.
        GoldRushStarted.Invoke();
    }

    public void GameStarted()
    {
        CurrentShard = 0;
        GoldRushEndDistance = 0;
        GoldRushSpeedMultiplier = 1;
        IsGoldRush = false;
    }

    protected override void Initialize()
    {
        Load();
        PersistentStorage.Loaded.Add(Load);
        GameMaster.GameStarted.Add(GameStarted);
        GameMaster.GameEnded.Add(DropPendingRush);
        GoldRushIcon.GoldRushPickupAnimEnded.Add(GoldRushPickupAnimEnded);
    }

    protected override void OnUpdate()
    {
        // The rush ends a fifth of the view early: with a viewRange of 30, 6 units before its end.
        if (IsGoldRush && PlayerMovementComponent.Instance.positionCached.X
            >= GoldRushEndDistance - Consts.GameplayParameters.viewRange / 5)
        {
            IsGoldRush = false;
            GoldRushEnded.Invoke();
        }
    }

    /// <summary>
    /// With a step of 0.02 s a tenth of the gap closes each time: 1, 1.08, 1.152 and on towards
    /// 1.8.
    /// </summary>
    protected override void OnPhysicsStep() => GoldRushSpeedMultiplier =
        Scalar.Lerp(GoldRushSpeedMultiplier, IsGoldRush ? speedMultiplier : 1, Time.FixedStep * 5);

    private void Load() => GoldRushes = PersistentStorage.GetInt(_goldRushes, 0);

    private void Thaw()
    {
        _isFrozen = false;
        TimeManager.Instance.RemoveSloMo(FreezeFactor);
    }

    private void DropPendingRush()
    {
        // The delayed StartGoldRush must not fire in the menu, nor the freeze outlast the run.
        CancelInvoke();
        if (_isFrozen)
        {
            Thaw();
        }
    }
}
