namespace Korvane.Common.GUI;

/// <summary>One step of a scripted presentation. The callback of each start runs at most once.</summary>
public abstract class TweenAnimation : Base
{
    private Action? _callback;

    /// <summary>Puts what the step animates where it begins.</summary>
    public abstract void StartState();

    public virtual void StartAnimation(Action? callback) => _callback = callback;

    public virtual void StopAnimation(bool runCallback) => Finished(runCallback);

    public virtual void Finished(bool runCallback)
    {
        // Forgotten first, since the callback may start this step again.
        var callback = _callback;
        _callback = null;
        if (runCallback)
        {
            callback?.Invoke();
        }
    }
}
