/*
 * Queues components for their start and keeps one HookList per ticking phase. FrameLoop calls
 * RunStarts and runs the lists in its own order.
 */
namespace Korvane.Engine;

/// <summary>Knows which components await their first frame, and which tick in each phase of a frame.</summary>
internal static class Scheduler
{
    private static readonly Queue<Component> Starting = new();

    public static HookList PhysicsSteps { get; } = new(Hook.PhysicsStep);

    public static HookList Updates { get; } = new(Hook.Update);

    public static HookList LateUpdates { get; } = new(Hook.LateUpdate);

    public static void AwaitStart(Component component) => Starting.Enqueue(component);

    public static void SetTicking(Component component, bool ticking)
    {
        PhysicsSteps.Set(component, ticking);
        Updates.Set(component, ticking);
        LateUpdates.Set(component, ticking);
    }

    public static void RunStarts()
    {
        // Suspended components go to the back of the queue, and the loop ends once their count
        // reaches its length: with one suspended among three, two start and one stays. With none
        // suspended, components queued during a start also start in this call.
        for (int suspended = 0; suspended < Starting.Count;)
        {
            Component component = Starting.Dequeue();
            if (Overlay.Suspends(component))
            {
                Starting.Enqueue(component);
                suspended++;
            }
            else
            {
                component.StartOnce();
            }
        }
    }
}
