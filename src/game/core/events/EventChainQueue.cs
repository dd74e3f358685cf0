namespace Korvane.Common;

/// <summary>Runs events one after another, each when the one before reports that it has finished.</summary>
public sealed class EventChainQueue
{
    private readonly LinkedList<ChainedEvent> _queue = [];

    public delegate void ChainedEvent(Action? completed);

    public void Enqueue(ChainedEvent chained) => _queue.AddLast(chained);

    public void Push(ChainedEvent chained) => _queue.AddFirst(chained);

    /// <summary>Runs the first event and returns it; null when there is none.</summary>
    public ChainedEvent? Notify(Action? notifyNext)
    {
        if (_queue.First?.Value is not { } first)
        {
            return null;
        }

        _queue.RemoveFirst();
        first(notifyNext);
        return first;
    }

    public void NotifyAll(Action? completed)
    {
        if (Notify(() => NotifyAll(completed)) is null)
        {
            completed?.Invoke();
        }
    }
}
