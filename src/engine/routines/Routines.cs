/*
 * Holds the started routines in one list. Start runs a routine's first step immediately, Step and
 * StepEndOfFrame resume the rest, and stopped ones stay listed until the end-of-frame pass has
 * finished, so that stopping one shifts no index.
 */
namespace Korvane.Engine;

/// <summary>Steps every running <see cref="Routine"/>, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> All = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Entity.ActiveInHierarchy)
        {
            // Takes back the count the constructor added; no step has run.
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so that a StopAll made within that step finds it.
        All.Add(routine);
        routine.ResumeIfDue(atEndOfFrame: false);
        return routine;
    }

    public static void StopAll(Component owner)
    {
        // The owner's count ends the loop, which relies on each running routine being in the list.
        for (int i = 0; owner.RoutineCount > 0; i++)
        {
            if (All[i].Owner == owner)
            {
                All[i].Stop();
            }
        }
    }

    public static void Step() => Resume(atEndOfFrame: false);

    public static void StepEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        All.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            All[i].ResumeIfDue(atEndOfFrame);
        }
    }
}
