namespace Korvane.PelorinRush;

/// <summary>
/// The disc, spun by its button or by a flick. The prize is drawn and paid as a spin starts; the turning only shows it.
/// Angles are degrees, anticlockwise.
/// </summary>
public sealed class WheelOfFortune : Component, IPressListener, IDragListener
{
    /// <summary>The degrees from one peg of the rim to the next.</summary>
    public const float PegStep = 45;

    private const int ButtonVelocity = -3;
    private const int TopVelocity = 10;
    private const float EndingSeconds = 2;
    private const float PopupDelay = 1;

    public static readonly BetterEvent SpinStarted = new();
    public static readonly BetterEvent SpinEnding = new();
    public static readonly BetterEvent SpinEnded = new();

    /// <summary>Another sector has come under the pointer.</summary>
    public static readonly BetterEvent RewardChanged = new();

    /// <summary>The disc has stopped on a reward, or the reward has been doubled.</summary>
    public static readonly BetterEvent<Reward> RewardGained = new();

    [SceneField] internal Curve _rotationCurve = null!;
    [SceneField] internal WheelOfFortuneRewards _rewards = null!;
    [SceneField] internal Transform _rotatingBackgroundTransform = null!;
    [SceneField] internal Transform _rotatingForegroundTransform = null!;
    [SceneField] internal WheelOfFortuneRewardPanel _rewardPanel = null!;
    [SceneField] internal DisableButton[] _buttonsToDisable = [];
    [SceneField] internal Refusal _spinCounter = null!;

    private readonly Flick _flick = new();
    private GrayOut _grayOut = null!;
    private ValueTween<float> _rotation = null!;
    private int _lastRewardZone;
    private int _rewardID;
    private bool _isSpinning;

    /// <summary>Whether it turns, or last turned, clockwise.</summary>
    public bool IsSpinningRight { get; set; }

    /// <summary>From 0 up to 360.</summary>
    public float CurrentPosition => _rotatingForegroundTransform.LocalEulerAngles.Z;

    /// <summary>Counts the borders that have passed the pointer, the other way round from the sectors.</summary>
    public int RewardZone => Scalar.RoundToInt(CurrentPosition / SectorAngle - 0.5f) % Spins.RewardsCount;

    private static WheelOfFortuneManager Spins => WheelOfFortuneManager.Instance;

    private static float SectorAngle => 360f / Spins.RewardsCount;

    private bool CanSpin => !_isSpinning && Spins.SpinCount > 0;

    /// <param name="velocity">About how many turns it makes; below zero, clockwise.</param>
    public void Spin(int velocity)
    {
        if (_isSpinning || !Spins.UseSpin())
        {
            return;
        }

        SpinStarted.Invoke();
        TutorialManager.SendTutorialEvent(TutorialEvents.WheelOfFortuneSpinned);
        Array.ForEach(_buttonsToDisable, button => button.Disable());

        int turns = Math.Clamp(velocity, -TopVelocity, TopVelocity);
        _isSpinning = true;
        IsSpinningRight = turns < 0;
        _flick.End();
        _rewardID = Spins.GetRandomRewardId();
        RewardManager.Instance.AddReward(Spins.GetReward(_rewardID), RewardOrigin.Wheel);

        int seconds = (Math.Abs(turns) + 5) / 2 * 2;
        _rotation.ChangeEnd(StopAngle(turns), seconds - 0.05f);
        Timer.InvokeDelayed(seconds - EndingSeconds, EndingSpin);
    }

    public void SpinForward()
    {
        if (Spins.SpinCount > 0)
        {
            Spin(ButtonVelocity);
        }
        else
        {
            ShakeSpinCounter();
        }
    }

    public void ShakeSpinCounter() => _spinCounter.Show();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (CanSpin)
        {
            _flick.Begin(GetAngle(pointer.Position));
        }
        else if (!_isSpinning)
        {
            ShakeSpinCounter();
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_flick.IsHeld && CanSpin)
        {
            Rotate(_flick.MoveTo(GetAngle(pointer.Position)));
        }
    }

    public void OnPointerUp(PointerEvent pointer) => ReleaseMouse();

    public void ReleaseMouse()
    {
        if (_flick.End() is not 0 and int velocity)
        {
            Spin(velocity);
        }
    }

    /// <summary>Where a point of the screen lies round the hub: 0 below it, 90 to its right.</summary>
    public float GetAngle(Vector2 screenPoint)
    {
        var offset = Canvas.ScreenToWorld(screenPoint) - Transform.Position.AsVector2();
        return float.RadiansToDegrees(MathF.Atan2(offset.X, -offset.Y));
    }

    public void Rotate(float angle)
    {
        IsSpinningRight = angle < 0;
        TurnTo(CurrentPosition + angle);
        RotationUpdated();
    }

    protected override void OnCreate()
    {
        _grayOut = Require<GrayOut>();
        WheelOfFortuneManager.SpinCountChanged.Add(SpinCountChanged);
        _rewards.InitRewards(Spins.GetRewardsList());
        _rotation = Tween.To(() => CurrentPosition, TurnTo, 0, 1).On(this).WithEase(_rotationCurve)
            .OnUpdate(RotationUpdated).OnComplete(RotationEnded).KeepAlive().Paused();
    }

    protected override void OnEnable()
    {
        UpdateWheelColor();
        TurnTo((MathF.Truncate(CurrentPosition / PegStep) + 0.5f) * PegStep);
    }

    // Letting go after the screen has been left must not spin it: the prize would break in on whatever came next.
    protected override void OnDisable() => _flick.End();

    private static void EndingSpin() => SpinEnding.Invoke();

    /// <summary>Brings the won sector to the top, a little short of its middle or nearly through it.</summary>
    private float StopAngle(int turns)
    {
        float overshoot = RandomStream.Effects.Range(-0.2f, 0.45f) * (turns < 0 ? -1 : 1);
        return 360 * (turns < 0 ? turns : turns + 1) + (overshoot - (_rewardID - 0.5f)) * SectorAngle;
    }

    private void TurnTo(float angle) =>
        _rotatingBackgroundTransform.LocalRotation = _rotatingForegroundTransform.LocalRotation =
            Rotations.Euler(0, 0, angle);

    private void UpdateWheelColor() => _grayOut.SetGrayOut(Spins.SpinCount == 0);

    // The last spin is played in colour, so only a refill shows at once.
    private void SpinCountChanged(int spins)
    {
        if (spins > 0)
        {
            _grayOut.SetGrayOut(false);
        }
    }

    private void RotationUpdated()
    {
        if (RewardZone != _lastRewardZone)
        {
            _lastRewardZone = RewardZone;
            RewardChanged.Invoke();
        }
    }

    private void RotationEnded()
    {
        _rewards.AnimateReward(_rewardID);
        RewardGained.Invoke(Spins.GetReward(_rewardID));
        Timer.InvokeDelayed(PopupDelay, ShowPopup);
    }

    private void ShowPopup()
    {
        Array.ForEach(_buttonsToDisable, button => button.Enable());
        SpinEnded.Invoke();
        _isSpinning = false;
        _rewardPanel.Open();
        _rewardPanel.SetReward(Spins.GetReward(_rewardID), _rewardID % 2);
        UpdateWheelColor();
    }
}
