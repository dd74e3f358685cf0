namespace Korvane.Common.GUI;

/// <summary>
/// A long vertical list beside a scroll view. Only the items in or next to the view have rows, all as high as the
/// template.
/// </summary>
public class ScrollListPooled<T> : ScrolledList<T>
{
    /// <summary>The part of a row by which the view may fall short of the end and still be at the bottom.</summary>
    private const float BottomTolerance = 0.01f;

    public readonly BetterEvent<bool> ScrolledToTop = new();
    public readonly BetterEvent<bool> ScrolledToBot = new();

    /// <summary>The list has measured itself after being enabled, so <see cref="ScrollTo"/> works.</summary>
    public readonly BetterEvent HeightCalculated = new();

    [SceneField] public RectTransform? viewportIfExists;

    private readonly List<T> _elements = [];
    private float _rowHeight;
    private float _viewHeight;
    private int _rowsInView;
    private bool _isOnTop;
    private bool _isOnBot;

    // The items from _first up to, but without, _last have rows.
    private int _first;
    private int _last;

    /// <summary>1 when the rows run down from the container's pivot, -1 when they run up from it.</summary>
    private float Direction => Container.Pivot.Y < 0.5f ? -1 : 1;

    public override void Init()
    {
        if (IsInitialized)
        {
            return;
        }

        base.Init();
        Require<ScrollView>().Scrolled += UpdateChildren;
    }

    public override void UpdateList(IEnumerable<T>? items)
    {
        base.UpdateList(items);
        UpdateContainerSize();
    }

    public override void AddElement(T item) => _elements.Add(item);

    public override void CacheAndClearPanel()
    {
        RemoveAllChildren();
        _elements.Clear();
    }

    /// <summary>Puts an item, counted from 1, at the top (align 0) or the bottom (align 1) of the view.</summary>
    public void ScrollTo(int id, float align)
    {
        float y = Math.Max(0, Scalar.Lerp((id - 1) * _rowHeight, id * _rowHeight - _viewHeight, align));
        ReportTop(y == 0);
        ReportBottom((y + _viewHeight) / _rowHeight >= _elements.Count);
        Container.AnchoredY = y * Direction;
        UpdateChildren();
    }

    public void UpdateChildren() => UpdateChildren(Container.AnchoredY);

    /// <summary>Gives rows to the items in view at a scroll position. It waits for the measurement.</summary>
    public void UpdateChildren(float scrolledY)
    {
        if (_rowHeight <= 0)
        {
            return;
        }

        float y = scrolledY * Direction;
        ReportEnds(y);
        int firstWhole = (int)MathF.Ceiling(y / _rowHeight);
        int first = Math.Clamp(firstWhole - 1, 0, Math.Max(0, _elements.Count - 1));
        ShowRange(first, Math.Clamp(firstWhole + _rowsInView, first, _elements.Count));
    }

    public IEnumerator<Wait> CalculateHeight()
    {
        yield return Wait.EndOfFrame;
        Init();
        _rowHeight = RowTemplate.RectTransform.Height;
        if (_rowHeight > 0)
        {
            _viewHeight = (viewportIfExists ?? Entity.RectTransform).Height;
            _rowsInView = (int)MathF.Ceiling(_viewHeight / _rowHeight);
        }

        UpdateContainerSize();
        if (_prewarmCount < _rowsInView)
        {
            ObjectPoolManager.Instance.PrewarmTemplate(RowTemplate, _rowsInView - _prewarmCount);
            _prewarmCount = _rowsInView;
        }

        HeightCalculated.Invoke();
    }

    /// <summary>Makes the row of an item and lists it at a position among the rows; -1 is the end.</summary>
    public void AddChild(int index, int position)
    {
        if (index < 0 || index >= _elements.Count)
        {
            return;
        }

        var row = CreateRow(_elements[index]);
        Children.Insert(position < 0 ? Children.Count : position, row);
        row.Transform.LocalPosition = RowTemplate.Transform.LocalPosition with { Y = -index * _rowHeight * Direction };
    }

    public void RemoveChildFirst() => RemoveChild(0);

    public void RemoveChildLast() => RemoveChild(Children.Count - 1);

    public void RemoveAllChildren()
    {
        while (Children.Count > 0)
        {
            RemoveChildLast();
        }

        _first = _last = 0;
    }

    public void UpdateContainerSize()
    {
        Container.Height = _elements.Count * _rowHeight;
        UpdateChildren();
    }

    protected override void OnEnable() => StartRoutine(CalculateHeight());

    private void ShowRange(int first, int last)
    {
        if (first > _last || last < _first)
        {
            RemoveAllChildren();
            _first = _last = first;
        }

        for (; _first < first; _first++)
        {
            RemoveChildFirst();
        }

        for (; _last > last; _last--)
        {
            RemoveChildLast();
        }

        while (_first > first)
        {
            AddChild(--_first, 0);
        }

        while (_last < last)
        {
            AddChild(_last++, -1);
        }
    }

    private void RemoveChild(int position)
    {
        if (Children.Count > 0)
        {
            ObjectPoolManager.DestroyPooled(Children[position]);
            Children.RemoveAt(position);
        }
    }

    private void ReportEnds(float y)
    {
        bool onTop = y <= 0;
        if (onTop != _isOnTop)
        {
            ReportTop(onTop);
        }

        bool onBottom = (y + _viewHeight) / _rowHeight >= _elements.Count - BottomTolerance;
        if (onBottom != _isOnBot)
        {
            ReportBottom(onBottom);
        }
    }

    private void ReportTop(bool reached)
    {
        _isOnTop = reached;
        ScrolledToTop.Invoke(reached);
    }

    private void ReportBottom(bool reached)
    {
        _isOnBot = reached;
        ScrolledToBot.Invoke(reached);
    }
}
