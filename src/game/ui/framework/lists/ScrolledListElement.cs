namespace Korvane.Common.GUI;

/// <summary>A row of a <see cref="ScrolledList{T}"/>, which draws one item.</summary>
public abstract class ScrolledListElement<T> : Component
{
    public T DataCache { get; set; } = default!;

    public ScrolledList<T>? List { get; private set; }

    public virtual void SetData(ScrolledList<T> list, T item, Transform parent)
    {
        List = list;
        if (Transform.Parent != parent)
        {
            Transform.SetParent(parent, keepWorld: false);
        }

        DataCache = item;
        Refresh();
    }

    /// <summary>Changes the item without drawing it.</summary>
    public virtual void UpdateData(T item) => DataCache = item;

    public abstract void Refresh();

    public virtual void Click()
    {
    }
}
