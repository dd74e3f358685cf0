namespace Korvane.Common;

/// <summary>
/// An event hub. Listeners run in the order they were added, and changes made during a dispatch take effect at the
/// next one. Raising a hub allocates nothing.
/// </summary>
public sealed class BetterEvent(int prealocate = 10)
{
    private readonly ListenerList<Action> _listeners = new(prealocate);

    public void Add(Action listener) => _listeners.Add(listener);

    public void Remove(Action listener) => _listeners.Remove(listener);

    public void Invoke()
    {
        var listeners = _listeners.Snapshot();
        for (var i = 0; i < listeners.Count; i++)
        {
            listeners[i]();
        }
    }
}

/// <summary>A <see cref="BetterEvent"/> whose listeners take one argument.</summary>
public sealed class BetterEvent<T>(int prealocate = 10)
{
    private readonly ListenerList<Action<T>> _listeners = new(prealocate);

    public void Add(Action<T> listener) => _listeners.Add(listener);

    public void Remove(Action<T> listener) => _listeners.Remove(listener);

    public void Invoke(T value)
    {
        var listeners = _listeners.Snapshot();
        for (var i = 0; i < listeners.Count; i++)
        {
            listeners[i](value);
        }
    }
}
