using System.Collections.Concurrent;

namespace Korvane.Engine;

/// <summary>The way into the game for answers that come later, or from another thread.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Has the action run at the start of the game's next frame. Safe to call from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (int count = Posted.Count; count > 0 && Posted.TryDequeue(out Action? action); count--)
        {
            Log.Guard(action);
        }
    }
}
