/*
 * Turns the wheel a little each frame while playing, and adds up the degrees until a peg's worth
 * has passed, which restarts the pointer's flick. Pause stops the turning but lets a flick that
 * has begun run out.
 */
namespace Korvane.PelorinRush;

/// <summary>A small wheel that turns from peg to peg and flicks its pointer at each.</summary>
public sealed class WheelOfFortuneAnimatedButton : Component
{
    /// <summary>Degrees a second.</summary>
    [SceneField] internal float _angluarVelocity = 90;
    [SceneField] internal Transform _wheel = null!;
    [SceneField] internal Transform _pointer = null!;

    private Tween _pointerTween = null!;
    private float _sinceLastPeg;
    private bool _isPlaying = true;

    public void Play() => _isPlaying = true;

    public void Pause() => _isPlaying = false;

    public void DoPointerTick() => _pointerTween.Restart();

    /// <summary>
    /// At 90 degrees a second a flick takes 15 / 90 = 0.17 seconds each way, so it is over before
    /// the next peg, 0.5 seconds on.
    /// </summary>
    protected override void OnCreate() =>
        _pointerTween = _pointer.TweenLocalRotate(new Vector3(0, 0, 25), 15 / _angluarVelocity)
            .WithEase(Ease.InOutSine).WithLoops(2, LoopKind.Yoyo).KeepAlive().Paused();

    protected override void OnUpdate()
    {
        if (!_isPlaying)
        {
            return;
        }

        float step = _angluarVelocity * Time.Delta;
        _wheel.LocalEulerAngles -= new Vector3(0, 0, step);
        _sinceLastPeg += step;
        if (_sinceLastPeg >= WheelOfFortune.PegStep)
        {
            // Carries the excess over: 46 degrees leaves 1, so the ticks don't drift away from the
            // pegs.
            _sinceLastPeg %= WheelOfFortune.PegStep;
            DoPointerTick();
        }
    }
}
