using System.Collections.Concurrent;

namespace Korvane.Engine;

/// <summary>
/// Makes assets on some of the cores, leaving the rest to the frame. The newest order goes first: what was asked for
/// last belongs to what is about to be shown, and must not wait behind a shop full of skins.
/// </summary>
internal static class Workshop
{
    private static readonly ConcurrentStack<Task> Orders = [];
    private static readonly TaskFactory Workers = new(new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, maxConcurrencyLevel: Math.Max(1, Environment.ProcessorCount - 2)).ConcurrentScheduler);

    public static Task<T> Make<T>(Func<T> make)
    {
        var order = new Task<T>(make);
        Orders.Push(order);
        Workers.StartNew(FillNewestOrder);
        return order;
    }

    private static void FillNewestOrder()
    {
        if (Orders.TryPop(out Task? order))
        {
            order.RunSynchronously(TaskScheduler.Default);
        }
    }
}
