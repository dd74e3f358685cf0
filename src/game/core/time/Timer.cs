namespace Korvane.Common;

/// <summary>Runs a callback after a delay of game time or of real time.</summary>
public sealed class Timer : Manager<Timer>
{
    /// <summary>Never calls back before the next frame. Game time stands still while the game is paused.</summary>
    public static Task InvokeDelayed(float delay, Action? callback, bool timeScaleIndependent = false) =>
        new(delay, callback, timeScaleIndependent);

    /// <summary>One delayed call, which starts as it is made.</summary>
    public sealed class Task
    {
        private readonly Routine _routine;

        public Task(float delay, Action? callback, bool timeScaleIndependent)
        {
            var wait = timeScaleIndependent ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
            _routine = Instance.StartRoutine(CallAfter(wait, callback));
        }

        /// <summary>Whether the callback has run. An aborted call is never done.</summary>
        public bool isDone { get; private set; }

        /// <summary>Cancels the call; false when it has already run.</summary>
        public bool Abort()
        {
            _routine.Stop();
            return !isDone;
        }

        private IEnumerator<Wait> CallAfter(Wait wait, Action? callback)
        {
            yield return wait;
            callback?.Invoke();
            isDone = true;
        }
    }
}
