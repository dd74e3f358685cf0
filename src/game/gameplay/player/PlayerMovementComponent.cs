/*
 * Advances the dolphin once per update while a run is playing: distance sets the speed factor,
 * RiseOrFall and Brake change the vertical velocity, and Move applies both and announces the
 * position. Input handlers only record force, a held stroke or a dash for that update to use. The
 * entity carries the run's position, mirrored in positionCached, while the body below it turns,
 * drifts after a death and glides back on a continue. SetSwimming switches between water and air
 * and raises the jump events.
 */
namespace Korvane.PelorinRush;

/// <summary>Moves the dolphin: ever faster forward, up while the player holds, and back down to its lane.</summary>
public sealed class PlayerMovementComponent : Base
{
    private const float AirDashVelocityY = -3;
    private const float TurnDegreesPerSecond = 360;
    private const float ReturnSeconds = 2.5f;

    public static readonly BetterEvent JumpStarted = new();
    public static readonly BetterEvent JumpEnded = new();
    public static readonly BetterEvent<Vector3> PositionChanged = new();

    /// <summary>The height in whole metres at which the dolphin stopped rising; negative under water.</summary>
    public static readonly BetterEvent<float> JumpPeak = new();

    private static readonly Vector3 StartPosition = new(0, -4, 0);

    [SceneField] internal Splashes _splashes = null!;

    private Transform _bodyTransform = null!;
    private PlayerAnimationComponent _playerAnimationComponent = null!;
    private AccelerationCurve _curve = null!;
    private bool _isSwimmingUp;
    private VerticalMotion _vertical;
    /// <summary>
    /// Drift of the body after a death, fixed in Die and used until a continue begins.
    /// </summary>
    private Vector3 _deadVelocity;

    public static PlayerMovementComponent Instance { get; private set; } = null!;

    /// <summary>The dolphin's position as of this frame.</summary>
    public Vector3 positionCached { get; private set; }

    /// <summary>The speed factor that distance has built up; 1 at the start of a run.</summary>
    public float currentAcceleration { get; private set; }

    /// <summary>Forward speed, before the factors of dash and gold rush.</summary>
    public float velocityX { get; private set; }

    public float velocityY => _vertical.Velocity;

    public bool isSwimming { get; private set; }

    public float RotationZ => _bodyTransform.EulerAngles.Z;

    public float Metres => Tuning.ToMetres(positionCached.X);

    internal VerticalMotion Vertical => _vertical;

    private static bool IsInputLocked => DashManager.Instance.HeadStartInputLock;

    private float RushVelocityX => velocityX * GoldRushManager.Instance.GoldRushSpeedMultiplier;

    /// <summary>
    /// The distance is in metres, as OnUpdate passes it.
    /// </summary>
    public float GetAcceleration(float distanceX)
    {
        float slowDown = BoostersManager.IsBoosterActive(BoosterType.SkinBonusSlowDown)
            ? BoostersManager.GetCurrentlyAppliedValue(BoosterType.SkinBonusSlowDown)
            : 0;
        // The booster takes its share off the growth only: growth 0.5 with a slowdown of 0.2 gives
        // 1.4, and the factor of 1 at the start is untouched.
        return 1 + _curve.GrowthAt(distanceX) * (1 - slowDown);
    }

    public void StartGame()
    {
        JumpToStart();
        // Announced here, unlike in StartIdle, so listeners follow the new run from its start.
        PositionChanged.Invoke(positionCached);

        isSwimming = true;
        _vertical = new VerticalMotion();
        _isSwimmingUp = false;
        _curve.Restart();
        velocityX = Tuning.Current.startingVelocityX;
        currentAcceleration = 1;
    }

    /// <summary>
    /// Rests at the start, where the camera returns to: sky and sand travel with the dolphin. The move is not
    /// announced, so the run's distance stands.
    /// </summary>
    public void StartIdle()
    {
        JumpToStart();
        currentAcceleration = 1;
        isSwimming = true;
        _bodyTransform.LocalRotation = Quaternion.Identity;
    }

    public void SetSwimming(bool v)
    {
        // Repeated calls with the same state do nothing, so each crossing of the surface gives one
        // event and one splash.
        if (isSwimming == v)
        {
            return;
        }

        isSwimming = v;
        // Taken before Launch, since the splash on leaving needs the speed on both sides of it.
        float speed = MathF.Abs(velocityY);
        if (v)
        {
            JumpEnded.Invoke();
            _splashes.Enter(positionCached, speed);
        }
        else
        {
            // Launch comes before the event because PlayerAnimationComponent works out the time in
            // the air from velocityY.
            _vertical.Launch(Tuning.Current, positionCached.Y);
            JumpStarted.Invoke();
            _splashes.Leave(positionCached, speed, MathF.Abs(velocityY));
        }
    }

    /// <summary>Hook for skimming the surface; the splashes follow <see cref="SetSwimming"/> instead.</summary>
    public void SetSplashing(bool v)
    {
    }

    public void Die()
    {
        if (GameMaster.IsPlaying)
        {
            _isSwimmingUp = false;
            // Heads for a point 3 units ahead of the camera, covering 0.7 of the starting gap per
            // second.
            _deadVelocity = 0.7f * (Camera.Main.Transform.Position - positionCached + 3 * Vector3.UnitX);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _curve = new AccelerationCurve(Tuning.Current);
        // Has to be set before StartGame below announces a position, as listeners read Instance.
        // StartGame also needs the curve and the body from here.
        Instance = this;
        _bodyTransform = Transform.Find("body")!;
        _playerAnimationComponent = Require<PlayerAnimationComponent>();

        GameplayInput.InputLeftStarted.Add(InputGameplay);
        // Both handlers hear each press, but isHoldInput lets only one of them act: the first adds
        // force per tap, this one tracks holding.
        GameplayInput.InputLeftStarted.Add(InputGameplayStarted);
        GameplayInput.InputLeftEnded.Add(InputGameplayEnded);
        GameplayInput.InputRightStarted.Add(InputDash);
        GameMaster.GameEnded.Add(StartIdle);
        GameMaster.GameStateChanged.Add(GameStateChanged);
        ContinueManager.ContinueCountdownStarted.Add(InitContinue);
        PlayerHealthComponent.Died.Add(Die);
        TutorialManager.TutorialEvent.Add(TutorialEvent);
        // A pause counts as letting go, so a held stroke does not carry on after it.
        PausePanel.GamePaused.Add(InputGameplayEnded);

        StartGame();
    }

    protected override void OnUpdate()
    {
        float dt = Time.Delta;
        if (isSwimming && _isSwimmingUp && GameMaster.IsPlaying)
        {
            _vertical.Stroke(dt);
        }

        // Worked out before Move, which uses velocityX, and so from the distance reached in the
        // last update.
        currentAcceleration = GetAcceleration(Metres);
        velocityX = currentAcceleration * Tuning.Current.startingVelocityX;

        if (GameMaster.IsPlaying)
        {
            // The head start lock holds back rising and falling, while braking and forward motion
            // go on.
            if (!IsInputLocked)
            {
                RiseOrFall(dt);
            }

            if (isSwimming)
            {
                _vertical.Brake(Tuning.Current, dt);
            }

            Move(dt);
        }
        else if (GameMaster.Instance.gameState == eGameState.eGameState_Continue
            && !PlayerHealthComponent.Instance.continued)
        {
            // Only the body drifts, so the entity's position and the distance stand.
            // PlayerHealthComponent sets continued when the countdown starts, which leaves the
            // body to the tween in InitContinue.
            _bodyTransform.LocalPosition += _deadVelocity * dt;
        }
    }

    private void RiseOrFall(float dt)
    {
        if (isSwimming)
        {
            // Fades the boost of each stroke: 1.5 becomes 1.49 after 0.02 s. In the air the speed
            // planned by SetJump must hold.
            float strokeSpeed = _playerAnimationComponent.AnimatorGetSpeed();
            _playerAnimationComponent.AnimatorSetSpeed(Scalar.Lerp(strokeSpeed, 1, dt));
        }

        if (_vertical.Accelerate(Tuning.Current, positionCached.Y, isSwimming, DashManager.Instance.DashSpeedMod, dt))
        {
            JumpPeak.Invoke(Scalar.RoundToInt(Tuning.ToMetres(positionCached.Y)));
        }
    }

    private void Move(float dt)
    {
        var dash = DashManager.Instance;
        // A dash speeds up both directions, a head start only the forward one.
        var velocity = new Vector3(
            RushVelocityX * dash.DashSpeedMod, dash.IsHeadStart ? velocityY : velocityY * dash.DashSpeedMod, 0);

        positionCached = Transform.Position + velocity * dt;
        Transform.LocalPosition = positionCached;
        // Raised after both positions are written, so listeners that read them see the new place.
        PositionChanged.Invoke(positionCached);
        _bodyTransform.LocalRotation =
            Rotations.RotateTowards(_bodyTransform.LocalRotation, Heading(velocity), TurnDegreesPerSecond * dt);
    }

    /// <summary>
    /// The cross product turns the velocity a quarter left to serve as the up direction: (3, 4, 0)
    /// gives (-4, 3, 0). The model thus tilts along its path and keeps its side to the camera.
    /// </summary>
    private static Quaternion Heading(Vector3 velocity) =>
        Rotations.Look(Vector3.UnitZ, Vector3.Cross(velocity, -Vector3.UnitZ));

    private void InputGameplay()
    {
        // Taps between two updates add up.
        if (!Tuning.Current.isHoldInput && !IsInputLocked && isSwimming && GameMaster.IsPlaying)
        {
            _vertical.JumpingForce += Tuning.Current.jumpingPower;
        }
    }

    private void InputGameplayStarted() => SetSwimmingUp(true);

    private void InputGameplayEnded() => SetSwimmingUp(false);

    private void SetSwimmingUp(bool isHeld)
    {
        if (Tuning.Current.isHoldInput && !IsInputLocked)
        {
            _isSwimmingUp = isHeld;
        }
    }

    private void InputDash()
    {
        // UseDash stands last, so it is not called while input is locked or the dolphin is dead.
        if (IsInputLocked || !PlayerHealthComponent.Instance.IsAlive || !DashManager.Instance.UseDash())
        {
            return;
        }

        // Rising at 8 becomes sinking at 3, while a fall at -5 is already faster and stays. The
        // body snaps to the new heading instead of turning gradually.
        if (!isSwimming && velocityY > AirDashVelocityY)
        {
            _vertical.Velocity = AirDashVelocityY;
            _bodyTransform.LocalRotation = Heading(new Vector3(RushVelocityX, velocityY, 0));
        }
    }

    // Off and on again, so nothing trails or collides on the way.
    private void JumpToStart()
    {
        // The body may still be off centre from the drift after a death.
        _bodyTransform.LocalPosition = Vector3.Zero;
        Entity.SetActive(false);
        Transform.LocalPosition = positionCached = StartPosition;
        Entity.SetActive(true);
    }

    private void GameStateChanged(eGameState state)
    {
        if (state == eGameState.eGameState_BoosterScreen)
        {
            StartGame();
        }
    }

    private void InitContinue()
    {
        _vertical.JumpingForce = 0;
        _vertical.Velocity = 0;
        // X stays, so the distance survives the continue; only the depth is reset.
        positionCached = positionCached with { Y = -Tuning.Current.targetSwimmingDepth };
        Transform.Position = positionCached;
        _bodyTransform.LocalRotation = Quaternion.Identity;
        // Starts the body as far back as the dolphin swims in 2.5 s, so 25 units at speed 10, and
        // brings it to the entity in that time whatever the time scale.
        _bodyTransform.LocalPosition = new Vector3(-ReturnSeconds * velocityX, 0, 0);
        _bodyTransform.TweenLocalMove(Vector3.Zero, ReturnSeconds).InRealTime();
        // Set directly and not through SetSwimming, so there is no JumpEnded and no splash.
        isSwimming = true;
    }

    private void TutorialEvent(string name)
    {
        switch (name)
        {
            case TutorialEvents.DisableAcceleration:
                // Paused at 100 m and resumed at 160, the curve goes on from 100, as the 60
                // between are left out.
                _curve.Pause(Metres);
                break;
            case TutorialEvents.EnableAcceleration:
                _curve.Resume(Metres);
                break;
        }
    }
}
