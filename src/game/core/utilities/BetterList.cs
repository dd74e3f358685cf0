using System.Collections;

namespace Korvane.Common;

/// <summary>A growable list that exposes its array, for code that wants to walk it without a copy.</summary>
public sealed class BetterList<T> : IEnumerable<T>
{
    private const int SmallestBuffer = 32;

    public T[] buffer = [];
    public int size;

    public T this[int index]
    {
        get => buffer[index];
        set => buffer[index] = value;
    }

    public void Add(T item) => Insert(size, item);

    /// <summary>Appends when the index lies outside the list.</summary>
    public void Insert(int index, T item)
    {
        if (size == buffer.Length)
        {
            Array.Resize(ref buffer, Math.Max(size * 2, SmallestBuffer));
        }

        index = Holds(index) ? index : size;
        Array.Copy(buffer, index, buffer, index + 1, size - index);
        buffer[index] = item;
        size++;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item) => Array.IndexOf(buffer, item, 0, size);

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        RemoveAt(index);
        return index >= 0;
    }

    /// <summary>Ignores an index outside the list.</summary>
    public void RemoveAt(int index)
    {
        if (Holds(index))
        {
            size--;
            Array.Copy(buffer, index + 1, buffer, index, size - index);
            buffer[size] = default!;
        }
    }

    public T? Pop()
    {
        var last = size > 0 ? buffer[size - 1] : default;
        RemoveAt(size - 1);
        return last;
    }

    public void Clear() => size = 0;

    public void Release() => (buffer, size) = ([], 0);

    public void Trim() => Array.Resize(ref buffer, size);

    /// <summary>Trims the list and returns its own array.</summary>
    public T[] ToArray()
    {
        Trim();
        return buffer;
    }

    /// <summary>Equal items keep their order.</summary>
    public void Sort(Comparison<T> comparison) => this.Order(Comparer<T>.Create(comparison)).ToList().CopyTo(buffer);

    public IEnumerator<T> GetEnumerator() => buffer.Take(size).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool Holds(int index) => index >= 0 && index < size;
}
