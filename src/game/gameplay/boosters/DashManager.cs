/*
 * Sets a target for the speed factor, which OnPhysicsStep eases towards, while OnUpdate counts
 * down the dash and its cooldown and watches the head start's distance. A dash or head start thus
 * ends in two stages: first the target returns to 1, then EndSpeedUp clears the flags once the
 * factor has dropped below the threshold. BoostersApplied prepares each run; death, continuing and
 * the end of the game cut the speed short.
 */
namespace Korvane.PelorinRush;

/// <summary>Runs the dash with its cooldown, and the head start, both as a factor on the dolphin's speed.</summary>
public sealed class DashManager : Manager<DashManager>
{
    private const float AlmostReadySeconds = 0.45f;
    private const float HeadStartSpeedMod = 20;
    private const float HeadStartBrakingMetres = 15;

    // A dash smashes, and a head start protects, until the speed has eased back below this.
    private const float SpeedUpThreshold = 1.1f;

    public static readonly BetterEvent DashStarted = new();
    public static readonly BetterEvent DashEnded = new();
    public static readonly BetterEvent DashSpeedUpEnded = new();
    public static readonly BetterEvent HeadStartUsed = new();
    public static readonly BetterEvent HeadStartEnded = new();
    public static readonly BetterEvent DashReady = new();
    public static readonly BetterEvent DashAlmostReady = new();
    public static readonly BetterEvent DashUsedInCooldown = new();

    /// <summary>The cooldown left, as a fraction of the full one.</summary>
    public static readonly BetterEvent<float> DashCooldownChanged = new();

    [SceneField] public Entity destructionEffect = null!;
    [SceneField] public Entity destructionSFXAboveWater = null!;
    [SceneField] public Entity destructionSFXBelowWater = null!;

    /// <summary>
    /// Seconds left until fully charged. A dash adds to it and time takes it away, so 0 means that
    /// every charge is back.
    /// </summary>
    private float _dashCurrentCooldown;
    private float _dashCooldownMaxValue;
    private float _dashDuration;
    private float _dashTargetSpeedMod = 1;
    private Tween? _dashRefreshTween;

    /// <summary>
    /// Stays true after DashEnded until the speed has eased off, and blocks another dash until
    /// then.
    /// </summary>
    public bool IsDashing { get; private set; }

    public bool IsDoubleDash { get; private set; }

    public bool IsHeadStart { get; private set; }

    public bool HeadStartInputLock { get; private set; }

    public float DashSpeedMod { get; private set; } = 1;

    /// <summary>Whether the cooldown has room for another dash.</summary>
    public bool HasCharge => _dashCurrentCooldown <= _dashCooldownMaxValue - ChargeSeconds;

    /// <summary>
    /// With a dashCooldown of 4, a double dash has a maximum of 8 and a charge of 4. The first dash
    /// raises the cooldown to 4, which still leaves room; a second at 3 raises it to 7, and a third
    /// must wait until it is back at 4.
    /// </summary>
    private float ChargeSeconds => IsDoubleDash ? _dashCooldownMaxValue / 2 : _dashCooldownMaxValue;

    public bool UseDash()
    {
        if (IsDashing)
        {
            return false;
        }

        if (!HasCharge)
        {
            DashUsedInCooldown.Invoke();
            return false;
        }

        var config = Tuning.Current;
        _dashCurrentCooldown += ChargeSeconds;
        _dashDuration = config.dashDuration;
        // Lifts a slow dolphin at least to the minimum speed. With a minimum of 20 and a
        // multiplier of 2, a speed of 5 gives a factor of 4, and a speed of 15 gives 2.
        _dashTargetSpeedMod = MathF.Max(
            config.dashMinSpeed / PlayerMovementComponent.Instance.velocityX, config.dashSpeedMultiplier);
        // Listeners run while IsDashing is still false, but with the charge already taken.
        DashStarted.Invoke();
        AnnounceCooldown();
        IsDashing = true;
        return true;
    }

    public void UseHeadStart()
    {
        HeadStartUsed.Invoke();
        _dashTargetSpeedMod = HeadStartSpeedMod;
        IsHeadStart = true;
        HeadStartInputLock = true;
    }

    public void EndHeadStartInputLock() => HeadStartInputLock = false;

    protected override void OnStart()
    {
        BoostersManager.BoostersApplied.Add(ApplyBoosters);
        PlayerHealthComponent.Died.Add(DropSpeed);
        ContinueManager.ContinueCountdownStarted.Add(Continued);
        GameMaster.GameEnded.Add(GameEnded);
        // Provides a maximum until ApplyBoosters works out the one for the run.
        _dashCooldownMaxValue = Tuning.Current.dashCooldown;
    }

    protected override void OnUpdate()
    {
        if (!GameMaster.IsPlaying)
        {
            return;
        }

        RunDash();
        RunCooldown();
        // The lock marks the stretch before braking. A head start of 500 metres starts to brake
        // past 485, which leaves room for the speed to ease off.
        if (HeadStartInputLock && PlayerMovementComponent.Instance.Metres
            > Booster.GetEffectOf(BoosterType.BoosterHeadStart) - HeadStartBrakingMetres)
        {
            EndHeadStart();
        }
    }

    protected override void OnPhysicsStep()
    {
        float before = DashSpeedMod;
        // Closes a fixed share of the gap at each step, a tenth with a step of 0.02. Falling from
        // 2 towards 1, the factor drops below 1.1 after 22 steps; it only creeps up on 1, hence a
        // threshold above it.
        DashSpeedMod = Scalar.Lerp(before, _dashTargetSpeedMod, Time.FixedStep * 5);
        if (before >= SpeedUpThreshold && DashSpeedMod < SpeedUpThreshold)
        {
            EndSpeedUp();
        }
    }

    private void RunDash()
    {
        if (_dashDuration <= 0)
        {
            return;
        }

        _dashDuration -= Time.Delta;
        if (_dashDuration <= 0)
        {
            DashEnded.Invoke();
            _dashTargetSpeedMod = 1;
        }
    }

    private void RunCooldown()
    {
        float before = _dashCurrentCooldown;
        if (before <= 0)
        {
            return;
        }

        // True only in the frame that crosses the mark, so each event is raised once per crossing.
        bool Passed(float mark) => before > mark && _dashCurrentCooldown <= mark;

        _dashCurrentCooldown = MathF.Max(0, before - Time.Delta);
        // A double dash has two such moments: with a charge of 4 they come at 4.45, before the
        // first charge returns, and at 0.45, before the second.
        if (Passed(AlmostReadySeconds) || (IsDoubleDash && Passed(ChargeSeconds + AlmostReadySeconds)))
        {
            DashAlmostReady.Invoke();
        }

        if (Passed(0))
        {
            DashReady.Invoke();
        }

        AnnounceCooldown();
    }

    private void AnnounceCooldown() => DashCooldownChanged.Invoke(_dashCurrentCooldown / _dashCooldownMaxValue);

    private void ApplyBoosters()
    {
        // Must precede the new maximum, which depends on it. With a dashCooldown of 4 and a skin
        // bonus of 0.25, the maximum is 3, or 6 for a double dash.
        IsDoubleDash = BoostersManager.IsBoosterActive(BoosterType.BoosterDoubleDash);
        IsDashing = false;
        _dashCurrentCooldown = 0;
        _dashDuration = 0;
        _dashCooldownMaxValue = (IsDoubleDash ? 2 : 1) * Tuning.Current.dashCooldown
            * (1 - BoostersManager.GetCurrentlyAppliedValue(BoosterType.SkinBonusDashCooldown));
        DashCooldownChanged.Invoke(0);

        if (BoostersManager.IsBoosterActive(BoosterType.BoosterHeadStart))
        {
            UseHeadStart();
        }
    }

    private void EndHeadStart()
    {
        // Releasing the lock first keeps OnUpdate from ending the head start again. IsHeadStart
        // stays true until EndSpeedUp.
        EndHeadStartInputLock();
        HeadStartEnded.Invoke();
        _dashTargetSpeedMod = 1;
    }

    private void EndSpeedUp()
    {
        DashSpeedUpEnded.Invoke();
        IsHeadStart = false;
        IsDashing = false;
    }

    /// <summary>
    /// Sets the factor to 1 directly, so OnPhysicsStep sees no crossing and does not raise
    /// DashSpeedUpEnded.
    /// </summary>
    private void DropSpeed()
    {
        DashSpeedMod = 1;
        _dashTargetSpeedMod = 1;
        IsDashing = false;
    }

    private void Continued()
    {
        DropSpeed();
        // The refill below takes just as long as this warning normally runs ahead, and it bypasses
        // RunCooldown, which would otherwise raise the event.
        DashAlmostReady.Invoke();
        // Two refills must not write the cooldown at the same time.
        _dashRefreshTween?.Kill();
        _dashRefreshTween = Tween
            .To(() => _dashCurrentCooldown, left => _dashCurrentCooldown = left, 0f, AlmostReadySeconds)
            .InRealTime()
            .OnUpdate(AnnounceCooldown);
    }

    /// <summary>A run may be left at full speed; its streaks and sounds wait for these events to stop.</summary>
    private void GameEnded()
    {
        if (HeadStartInputLock)
        {
            EndHeadStart();
        }

        if (IsDashing || IsHeadStart)
        {
            EndSpeedUp();
        }

        // Leaves RunDash nothing to finish later. DropSpeed comes after the events above because
        // it clears IsDashing, which the check for EndSpeedUp reads.
        _dashDuration = 0;
        DropSpeed();
    }
}
