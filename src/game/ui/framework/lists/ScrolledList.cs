/*
 * Turns a sequence of items into pooled row objects under one container. LoadView initialises on
 * first use, rebuilds the rows through UpdateList, then activates the object and raises
 * OnViewLoaded. Subclasses can replace AddElement and CacheAndClearPanel to decide when rows
 * exist, and make them with CreateRow.
 */
namespace Korvane.Common.GUI;

/// <summary>Shows items as rows: pooled copies of the template that stands first in the container.</summary>
public class ScrolledList<T> : BaseInitializable
{
    [SceneField] internal int _prewarmCount = 5;
    [SceneField] internal ScrolledPanel? _container;

    public event Action? OnViewLoaded;

    public bool IsInitialized { get; private set; }

    public RectTransform Container { get; private set; } = null!;

    /// <summary>The rows, in the order of their items.</summary>
    public List<Entity> Children { get; } = [];

    protected Entity RowTemplate { get; private set; } = null!;

    public override void Init()
    {
        if (IsInitialized)
        {
            return;
        }

        _container ??= GetAllInChildren<ScrolledPanel>(includeInactive: true).First();
        Container = _container.RectTransform;
        RowTemplate = _container.GetAllInChildren<ScrolledListElement<T>>(includeInactive: true).First().Entity;
        // The template stays in the container as a hidden child; it is only the source of copies,
        // not a row.
        RowTemplate.SetActive(false);
        IsInitialized = true;
        ObjectPoolManager.Instance.PrewarmTemplate(RowTemplate, _prewarmCount);
    }

    public virtual void LoadView(IEnumerable<T>? items)
    {
        if (!IsInitialized)
        {
            Init();
        }

        UpdateList(items);
        Entity.SetActive(true);
        OnViewLoaded?.Invoke();
    }

    /// <summary>
    /// Replaces the whole content, with null counting as no items. Init must have run, because
    /// clearing reads Container.
    /// </summary>
    public virtual void UpdateList(IEnumerable<T>? items)
    {
        CacheAndClearPanel();
        foreach (var item in items ?? [])
        {
            AddElement(item);
        }
    }

    public virtual void CacheAndClearPanel()
    {
        // Skipping the first child spares the template. The copy made by ToList lets rows leave
        // the container during the loop.
        foreach (var row in Container.Children.Skip(1).ToList())
        {
            ObjectPoolManager.DestroyPooled(row.Entity);
        }

        Children.Clear();
    }

    public virtual void AddElement(T item) => Children.Add(CreateRow(item));

    protected Entity CreateRow(T item)
    {
        var row = ObjectPoolManager.CreatePooled(RowTemplate);
        // Pooled rows may have shown another item before, so the list, item and parent are set
        // each time.
        row.Require<ScrolledListElement<T>>().SetData(this, item, Container);
        return row;
    }
}
