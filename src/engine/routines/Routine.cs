/*
 * Drives an iterator one step at a time. ResumeIfDue tests the last Wait against the frame and
 * times noted when it was given, and Resume then advances the iterator and notes the next. The
 * owner's RoutineCount goes up on creation and down once on stopping, whether by Stop, by the
 * iterator's end or by an exception.
 */
namespace Korvane.Engine;

/// <summary>
/// Work spread over frames: an iterator that is resumed whenever the <see cref="Wait"/> it gave is over.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    /// <summary>
    /// Frame -1 and the default wait let a new routine take its first step at once.
    /// </summary>
    private (int Frame, double Game, double Real) _since = (-1, 0, 0);

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        owner.RoutineCount++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop()
    {
        // A routine may stop itself and then reach its end; the test keeps the count from dropping
        // twice.
        if (IsRunning)
        {
            IsRunning = false;
            Owner.RoutineCount--;
        }
    }

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        try
        {
            if (IsRunning && IsDue(atEndOfFrame))
            {
                Resume();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, $"a routine of {Owner}");
        }
    }

    /// <summary>
    /// An end-of-frame wait ends only in that pass, and other waits only in the ordinary one, in a
    /// later frame than the one that gave them.
    /// </summary>
    private bool IsDue(bool atEndOfFrame) => _wait.IsEndOfFrame || atEndOfFrame
        ? _wait.IsEndOfFrame && atEndOfFrame
        : Time.FrameCount > _since.Frame && _wait.IsOver(Time.ExactNow - _since.Game, Time.ExactRealTime - _since.Real);

    private void Resume()
    {
        if (_steps.MoveNext())
        {
            _wait = _steps.Current;
            _since = (Time.FrameCount, Time.ExactNow, Time.ExactRealTime);
        }
        else
        {
            Stop();
        }
    }
}
