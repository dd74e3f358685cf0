namespace Korvane.Common;

/// <summary>The listeners of one hub, and the copy of them that a dispatch walks.</summary>
internal sealed class ListenerList<TListener>(int capacity)
    where TListener : Delegate
{
    private readonly List<TListener> _list = new(capacity);
    private readonly List<TListener> _buffer = [];

    public void Add(TListener listener) => _list.Add(listener);

    public void Remove(TListener listener) => _list.Remove(listener);

    /// <summary>Refills the one shared buffer, also under a dispatch that is still walking it.</summary>
    public List<TListener> Snapshot()
    {
        _buffer.Clear();
        _buffer.AddRange(_list);
        return _buffer;
    }
}
