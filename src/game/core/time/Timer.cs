namespace Korvane.Common;

/// <summary>Runs a callback after a delay of game time or of real time.</summary>
public sealed class Timer : Manager<Timer>
{
    /// <summary>Never calls back before the next frame. Game time stands still while the game is paused.</summary>
    public static Task InvokeDelayed(float delay, Action? callback, bool timeScaleIndependent = false) =>
        new(delay, callback, timeScaleIndependent);

    /// <summary>Stops a delayed call's routine: its callback never runs.</summary>
    public static void AbortCoroutine(Routine routine) => routine.Stop();

    public IEnumerator<Wait> InvokeDelayedRoutine(float delay, Action callback) =>
        CallAfter(Wait.Seconds(delay), callback);

    public IEnumerator<Wait> InvokeTimeScaleIndependent(float delay, Action callback) =>
        CallAfter(Wait.RealSeconds(delay), callback);

    private static IEnumerator<Wait> CallAfter(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }

    /// <summary>One delayed call, which starts as it is made.</summary>
    public sealed class Task
    {
        private readonly Routine _routine;
        private readonly Action? _callback;

        public Task(float delay, Action? callback, bool timeScaleIndependent)
        {
            _callback = callback;
            _routine = Instance.StartRoutine(timeScaleIndependent
                ? Instance.InvokeTimeScaleIndependent(delay, Complete)
                : Instance.InvokeDelayedRoutine(delay, Complete));
        }

        /// <summary>Whether the callback has run. An aborted call is never done.</summary>
        public bool isDone { get; private set; }

        /// <summary>Cancels the call; false when it has already run.</summary>
        public bool Abort()
        {
            AbortCoroutine(_routine);
            return !isDone;
        }

        private void Complete()
        {
            _callback?.Invoke();
            isDone = true;
        }
    }
}
