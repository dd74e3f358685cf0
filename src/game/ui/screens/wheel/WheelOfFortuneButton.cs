/*
 * Redraws everything from the manager's current state in RefreshSpins, whichever event calls it: a
 * change of balance, a free spin falling due, a claim or loaded storage. With spins in hand the
 * small wheel turns and the badge pulses; with none the wheel stops and the badge is hidden.
 */
namespace Korvane.PelorinRush;

/// <summary>The menu's way to the wheel, with a badge for the spins and the wait for a free one.</summary>
public sealed class WheelOfFortuneButton : Component
{
    [SceneField] internal WheelOfFortuneAnimatedButton _wheelOfFortuneAnimatedButton = null!;
    [SceneField] internal Entity _spinCountObject = null!;
    [SceneField] internal Label _spinCountText = null!;
    [SceneField] internal Entity _timerFrame = null!;
    [SceneField] internal Counter _spinTimerCounter = null!;

    private Tween _tween = null!;

    public void RefreshSpins()
    {
        var spins = WheelOfFortuneManager.Instance;
        // A full stack of free spins has nothing to wait for, so the timer is shown just while the
        // stack is short.
        bool clockRuns = spins.GetFreeSpinsCount() != spins.freeSpinStackSize;
        _timerFrame.SetActive(clockRuns);
        if (clockRuns)
        {
            _spinTimerCounter.Set(spins.NextFreeSpinTime, turnOn: true);
        }

        _spinCountObject.SetActive(spins.SpinCount > 0);
        if (spins.SpinCount > 0)
        {
            _spinCountText.SetNumber(spins.SpinCount);
            _wheelOfFortuneAnimatedButton.Play();
            _tween.Restart();
        }
        else
        {
            _wheelOfFortuneAnimatedButton.Pause();
        }
    }

    /// <summary>
    /// Ignores the count, because the timer has to be read again too.
    /// </summary>
    public void OnSpinCountChanged(int count) => RefreshSpins();

    protected override void OnCreate()
    {
        _tween = _spinCountObject.Transform.TweenScale(1.3f, 0.5f)
            .WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopKind.Yoyo).KeepAlive().Paused();
        WheelOfFortuneManager.FreeSpinReady.Add(RefreshSpins);
        WheelOfFortuneManager.SpinCountChanged.Add(OnSpinCountChanged);
        PersistentStorage.Loaded.Add(RefreshSpins);

        // A claim changes the balance before it moves the clock.
        WheelOfFortuneManager.FreeSpinsClaimed.Add(RefreshSpins);
    }

    /// <summary>
    /// Also sets the pulse going again after OnDisable has paused it, if there are spins.
    /// </summary>
    protected override void OnEnable() => RefreshSpins();

    protected override void OnDisable() => _tween.Pause();
}
