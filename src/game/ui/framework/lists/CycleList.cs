/*
 * Holds a list of items and the index of the chosen one, which two buttons move. LoadView wires
 * the buttons on first use, replaces the items and selects without notifying; button clicks go
 * through Step and notify. Both end in SetSelected, and subclasses hook in through GetLabel and
 * OnSelectionChanged.
 */
namespace Korvane.Common.GUI;

/// <summary>Picks one of several items with a previous and a next button.</summary>
public abstract class CycleList<T> : BaseInitializable
{
    [SceneField] internal Button _nextButton = null!;
    [SceneField] internal Button _prevButton = null!;
    [SceneField] internal Label? _elementLabel;
    [SceneField] internal bool _looping;

    /// <summary>
    /// -1 means that nothing is selected, as before loading or with an empty list; Selected throws
    /// then.
    /// </summary>
    private int _selectedIdx = -1;

    public bool IsInitialized { get; private set; }

    public List<T> Elements { get; private set; } = [];

    public T Selected => Elements[_selectedIdx];

    /// <summary>The direction of the last step, for lists that animate it.</summary>
    protected bool IsScrollingRight { get; private set; }

    public override void Init()
    {
        if (IsInitialized)
        {
            return;
        }

        _nextButton.Clicked += Next;
        _prevButton.Clicked += Prev;
        IsInitialized = true;
    }

    public virtual void LoadView(IEnumerable<T> items) => LoadView(items, 0);

    public virtual void LoadView(IEnumerable<T> items, int selected)
    {
        if (!IsInitialized)
        {
            Init();
        }

        Elements = [.. items];
        // Forgetting the old index keeps SetSelected from returning early when the new list
        // selects the same position, so the label is redrawn.
        _selectedIdx = -1;
        SetSelected(selected, notify: false);
    }

    public void Next() => Step(1);

    public void Prev() => Step(-1);

    public void SetSelected(int index, bool notify)
    {
        // The upper bound is applied last, so an empty list gives -1, which equals the reset index
        // and ends the call.
        index = Math.Min(Math.Max(index, 0), Elements.Count - 1);
        if (index == _selectedIdx)
        {
            return;
        }

        var previous = Elements.ElementAtOrDefault(_selectedIdx);
        _selectedIdx = index;
        if (notify)
        {
            OnSelectionChanged(previous, Selected);
        }
        else
        {
            ShowLabel(Selected);
        }
    }

    protected virtual string GetLabel(T item) => "";

    protected virtual void OnSelectionChanged(T? previous, T current) => ShowLabel(current);

    private void ShowLabel(T item) => _elementLabel?.Text = GetLabel(item);

    private void Step(int step)
    {
        if (!Enabled || Elements.Count == 0)
        {
            return;
        }

        IsScrollingRight = step > 0;
        int index = _selectedIdx + step;
        // With three looping items, -1 becomes 2 and 3 becomes 0. Without looping, SetSelected
        // clamps a step past the end back to the current index, and no notification follows.
        SetSelected(_looping ? (index + Elements.Count) % Elements.Count : index, notify: true);
    }
}
