namespace Korvane.Engine;

/// <summary>
/// An ordered list that may change while it is walked: what leaves is skipped, and what joins waits for the next
/// walk. Walks must not be nested.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _items = [];
    private bool _hasGaps;

    public void Add(T item) => _items.Add(item);

    public void Remove(T item)
    {
        int index = _items.IndexOf(item);
        if (index >= 0)
        {
            _items[index] = null;
            _hasGaps = true;
        }
    }

    public Enumerator GetEnumerator()
    {
        if (_hasGaps)
        {
            _items.RemoveAll(static item => item is null);
            _hasGaps = false;
        }

        return new Enumerator(_items);
    }

    public struct Enumerator(List<T?> items)
    {
        private readonly int _count = items.Count;
        private int _index = -1;

        public readonly T Current => items[_index]!;

        public bool MoveNext()
        {
            do
            {
                _index++;
            }
            while (_index < _count && items[_index] is null);
            return _index < _count;
        }
    }
}
