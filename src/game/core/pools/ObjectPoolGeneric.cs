namespace Korvane.Common;

/// <summary>Recycles plain objects; the one given back last comes out first.</summary>
public sealed class ObjectPoolGeneric<T>(Func<T> factory, Action<T>? reset = null)
{
    private readonly Stack<T> _pool = [];

    public T Get() => _pool.TryPop(out var item) ? item : factory();

    public void Push(T item)
    {
        reset?.Invoke(item);
        _pool.Push(item);
    }

    public void Prewarm(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _pool.Push(factory());
        }
    }
}
