/*
 * Finishes through a timer that StartAnimation sets and Finished aborts, so a step stopped early
 * is not finished again by its old timer.
 */
namespace Korvane.Common.GUI;

/// <summary>A step that lets game time pass.</summary>
public class WaitForDelay : TweenAnimation
{
    [SceneField] public float delay;

    private Timer.Task? _pending;

    public override void StartState()
    {
    }

    public override void StartAnimation(Action? callback)
    {
        base.StartAnimation(callback);
        _pending?.Abort();
        _pending = Timer.InvokeDelayed(delay, () => Finished(runCallback: true));
    }

    public override void Finished(bool runCallback)
    {
        _pending?.Abort();
        _pending = null;
        base.Finished(runCallback);
    }
}
