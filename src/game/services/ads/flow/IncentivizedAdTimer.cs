namespace Korvane.Common;

/// <summary>A real-time countdown that can be started over.</summary>
public sealed class IncentivizedAdTimer(Action callback)
{
    private Timer.Task? _task;

    public void RunTimer(float delay)
    {
        StopTimer();
        _task = Timer.InvokeDelayed(delay, callback, true);
    }

    public void StopTimer() => _task?.Abort();
}
