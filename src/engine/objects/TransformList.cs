using System.Collections;

namespace Korvane.Engine;

/// <summary>A read-only view of a transform's children that can be walked without allocating.</summary>
public readonly struct TransformList(List<Transform> items) : IReadOnlyList<Transform>
{
    public int Count => items.Count;

    public Transform this[int index] => items[index];

    public List<Transform>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
