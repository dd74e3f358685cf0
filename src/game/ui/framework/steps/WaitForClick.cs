/*
 * Arms a Clickable in StartState and finishes on a click once StartAnimation has run, so
 * StartState has to come first.
 */
namespace Korvane.Common.GUI;

/// <summary>A step that ends with a click.</summary>
public class WaitForClick : TweenAnimation
{
    [SceneField] public Clickable? clickable;

    /// <summary>Whether a click before the step's turn counts.</summary>
    [SceneField] public bool canClickEarly;

    private bool _clicked;
    private bool _started;

    public override void StartState()
    {
        _clicked = _started = false;
        clickable ??= Get<Clickable>();
        clickable?.clicked = OnClicked;
    }

    public override void StartAnimation(Action? callback)
    {
        _started = true;
        base.StartAnimation(callback);
        if (clickable is null || _clicked)
        {
            Finished(runCallback: true);
        }
    }

    public override void Finished(bool runCallback)
    {
        // Disarmed before the base call, since the callback may arm the same Clickable for another
        // step.
        clickable?.clicked = null;
        base.Finished(runCallback);
    }

    private void OnClicked(PointerEvent pointer)
    {
        // A click before StartAnimation is remembered only with canClickEarly; without it the step
        // still waits for another.
        _clicked = canClickEarly;
        if (_started)
        {
            Finished(runCallback: true);
        }
    }
}
