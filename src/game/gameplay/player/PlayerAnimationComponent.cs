/*
 * Copies the skin's model under the body transform and turns events of the run into animator
 * parameters and speed. OnCreate subscribes the handlers and puts on the first skin, which
 * supplies the _bodyAnimator that the rest depends on. For a leap, SetJump plans loops and speed
 * from the time in the air, JumpLoopEnded counts them down and JumpEnded returns to swimming. The
 * animator's speed is shared with PlayerMovementComponent, which eases it back to 1 under water.
 */
namespace Korvane.PelorinRush;

/// <summary>Wears the equipped skin's model and drives its animator from the events of the run.</summary>
public sealed class PlayerAnimationComponent : Component
{
    private const float ShortestAnimatedLeap = 0.75f;

    // Seconds that one somersault takes at animator speed 1.
    private const float LoopSeconds = 3.3f;

    public static readonly BetterEvent SkinChanged = new();

    private Entity? _model;
    private Animator _bodyAnimator = null!;
    private Transform _bodyTransform = null!;
    private int _currentLoops;
    private int _maxLoops;
    /// <summary>
    /// Speed at the moment of death, held from Died until Continued puts it back.
    /// </summary>
    private float _oldSpeed;

    private static PlayerMovementComponent Movement => PlayerMovementComponent.Instance;

    public void AnimatorAddSpeed(float speed) => _bodyAnimator.Speed += speed;

    public void AnimatorSetSpeed(float speed) => _bodyAnimator.Speed = speed;

    public float AnimatorGetSpeed() => _bodyAnimator.Speed;

    public void AnimatorSetBool(int parameter, bool value) => _bodyAnimator.SetBool(parameter, value);

    public void AnimatorSetTrigger(int parameter) => _bodyAnimator.SetTrigger(parameter);

    public void AnimatorResetTrigger(int parameter) => _bodyAnimator.ResetTrigger(parameter);

    protected override void OnCreate()
    {
        _bodyTransform = Transform.Find("body")!;

        SkinManager.SkinPicked.Add(SkinPicked);
        PlayerHealthComponent.Died.Add(Died);
        PlayerMovementComponent.JumpStarted.Add(JumpStarted);
        PlayerMovementComponent.JumpEnded.Add(JumpEnded);
        DashManager.HeadStartUsed.Add(HeadStartUsed);
        DashManager.HeadStartEnded.Add(HeadStartEnded);
        DashManager.DashStarted.Add(DashStarted);
        DashManager.DashEnded.Add(DashEnded);
        DolphinAnimationEvents.JumpLoopEnded.Add(JumpLoopEnded);
        ContinueManager.ContinueCountdownStarted.Add(InitContinue);
        ContinueManager.ContinueCountdownEnded.Add(Continued);
        GameMaster.GameStarted.Add(ResumeSwimming);
        GameMaster.GameEnded.Add(GameEnded);
        GameplayInput.InputLeftStarted.Add(InputGameplay);

        // The event reports later picks only, so the current skin is put on here. Until this has
        // run _bodyAnimator is null.
        SkinPicked(SkinManager.Instance.CurrentlyEquippedSkin.Model);
    }

    private void SkinPicked(Entity? template)
    {
        if (template is null)
        {
            return;
        }

        // A model of the same name is kept, with its animator state; with no model yet, the names
        // differ and one is made.
        if (_model?.Name != template.Name)
        {
            _model?.Destroy();
            _model = template.Copy(_bodyTransform);
            _bodyAnimator = _model.GetInChildren<Animator>(includeInactive: true)!;
            _model.Transform.LocalPosition = Vector3.Zero;
            _model.Transform.LocalRotation = Quaternion.Identity;
        }

        SkinChanged.Invoke();
    }

    /// <summary>Plans as many somersaults as fit, at the speed that makes them fill the time in the air.</summary>
    private void SetJump(float secondsInAir)
    {
        // Too short for a leap animation: flags and speed stay as they are.
        if (secondsInAir <= ShortestAnimatedLeap)
        {
            return;
        }

        _currentLoops = 0;
        // The cast drops the fraction: 0.8 s gives 0 loops, 1 s gives 1 and 2 s gives 2. Those 2
        // loops need 6.6 s at speed 1, so the speed becomes 3.3.
        _maxLoops = (int)(secondsInAir * 1.5 - 0.5);
        AnimatorSetBool(Consts.AnimationHashes.isSwimming, false);
        AnimatorSetBool(Consts.AnimationHashes.highJump, _maxLoops > 0);
        AnimatorSetBool(Consts.AnimationHashes.JumpingLoops, _maxLoops > 1);
        AnimatorSetSpeed(Math.Max(_maxLoops, 1) * LoopSeconds / secondsInAir);
    }

    private void JumpStarted()
    {
        // A dash alters the flight, so DashEnded plans the leap from what is left of it.
        if (!DashManager.Instance.IsDashing)
        {
            // Rising takes velocity / gravity and falling back as long again: 10 at gravity 10
            // gives 2 s.
            SetJump(2 * Movement.velocityY / Tuning.Current.gravitationalAcceleration);
        }
    }

    private void DashEnded()
    {
        float height = Movement.positionCached.Y;
        if (height > 0)
        {
            float gravity = Tuning.Current.gravitationalAcceleration;
            // The peak comes from the present height and velocity; the time left is the fall from
            // there plus the signed time to reach it. At height 3.75 and gravity 10, velocity 5
            // gives peak 5 and 1 + 0.5 = 1.5 s, while -5 gives 0.5 s.
            float peak = height + Movement.velocityY * Movement.velocityY / (2 * gravity);
            SetJump(MathF.Sqrt(2 * peak / gravity) + Movement.velocityY / gravity);
        }
    }

    private void JumpLoopEnded()
    {
        _currentLoops++;
        // The flag falls one loop ahead of the plan: with 3 planned, at the second loop's end.
        if (_currentLoops + 1 >= _maxLoops)
        {
            AnimatorSetBool(Consts.AnimationHashes.JumpingLoops, false);
        }
    }

    private void JumpEnded()
    {
        AnimatorSetBool(Consts.AnimationHashes.highJump, false);
        ResumeSwimming();
    }

    private void ResumeSwimming()
    {
        AnimatorSetBool(Consts.AnimationHashes.isSwimming, true);
        AnimatorSetSpeed(1);
    }

    private void InputGameplay()
    {
        if (Movement.isSwimming && GameMaster.IsPlaying && !DashManager.Instance.HeadStartInputLock)
        {
            // Quick strokes add up; PlayerMovementComponent lets the surplus die away.
            AnimatorAddSpeed(0.5f);
        }
    }

    private void GameEnded()
    {
        HeadStartEnded();
        AnimatorSetSpeed(1);
    }

    private void HeadStartUsed()
    {
        AnimatorSetBool(Consts.AnimationHashes.isHeadStart, true);
        DashStarted();
    }

    private void HeadStartEnded() => AnimatorSetBool(Consts.AnimationHashes.isHeadStart, false);

    private void DashStarted()
    {
        AnimatorSetSpeed(1);
        AnimatorSetTrigger(Consts.AnimationHashes.DashStarted);
    }

    private void Died()
    {
        // Read before the next line overwrites it.
        _oldSpeed = AnimatorGetSpeed();
        AnimatorSetSpeed(1);
        AnimatorSetTrigger(Consts.AnimationHashes.Died);
    }

    private void InitContinue()
    {
        AnimatorSetBool(Consts.AnimationHashes.isSwimming, true);
        AnimatorSetTrigger(Consts.AnimationHashes.Continued);
    }

    private void Continued() => AnimatorSetSpeed(_oldSpeed);
}
