/*
 * Keeps a flat list of calls, each with its owner and the game time at which it is due. Cancel
 * only blanks entries; Step runs what is due, then drops the blanks and the calls whose owner is
 * gone.
 */
namespace Korvane.Engine;

/// <summary>The delayed and repeating calls of components, on game time.</summary>
internal static class Invocations
{
    private static readonly List<Call> Calls = [];

    public static void Add(Component owner, Action action, float delay, float interval) =>
        Calls.Add(new Call(owner, action, Time.ExactNow + delay, interval));

    public static void Cancel(Component owner, Action? action)
    {
        for (int i = 0; i < Calls.Count; i++)
        {
            if (Calls[i].Matches(owner, action))
            {
                // Blanked, not removed, because an action run by Step may cancel, and a removal
                // would shift the entries Step is still walking.
                Calls[i] = default;
            }
        }
    }

    public static void Step()
    {
        // The count is taken first, so calls added by an action wait for the next step.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            Call call = Calls[i];
            if (call.Owner.Exists() && call.Due <= Time.ExactNow + Time.Tolerance)
            {
                // Stored before the action runs, so that a cancel made inside it holds. Counting
                // from the due time avoids drift: due at 1.0 with interval 0.5 and run at 1.02, it
                // is next due at 1.5.
                Calls[i] = call.Interval > 0 ? call with { Due = call.Due + call.Interval } : default;
                Log.Guard(call.Action);
            }
        }

        Calls.RemoveAll(static call => !call.Owner.Exists());
    }

    private readonly record struct Call(Component? Owner, Action Action, double Due, float Interval)
    {
        public bool Matches(Component owner, Action? action) => Owner == owner && (action is null || action == Action);
    }
}
