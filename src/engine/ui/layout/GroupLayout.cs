namespace Korvane.Engine.UI;

/// <summary>
/// Places the active children of its object. A child is left alone, free to be tweened, until its slot changes.
/// </summary>
public abstract class GroupLayout : LayoutRule
{
    private readonly List<RectTransform> _items = [];

    [SceneField]
    public Insets Padding { get; set; }

    /// <summary>Where the children stand when they do not fill the rectangle.</summary>
    [SceneField]
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>The size that just holds the children and the padding.</summary>
    public Vector2 PreferredSize => Measure(Items()) + Padding.Total;

    private protected Vector2 Room => this.RectTransform.Size - Padding.Total;

    private protected abstract Vector2 Measure(List<RectTransform> items);

    /// <summary>How far right and down something must go to be aligned in a room.</summary>
    private protected Vector2 Indent(Vector2 size, Vector2 room) =>
        (room - size) * new Vector2(Alignment.Point.X, 1 - Alignment.Point.Y);

    /// <summary>Puts a child's top left corner so far right and down in the padded room; true if that is new.</summary>
    private protected bool Place(RectTransform item, Vector2 corner, Vector2 size)
    {
        var slot = new Rect(Padding.Left + corner.X, Padding.Top + corner.Y, size.X, size.Y);
        if (item.LayoutSlot == (this, slot) && item.Size == size)
        {
            return false;
        }

        item.AnchorMin = item.AnchorMax = Alignment.TopLeft.Point;
        item.Size = size;
        item.AnchoredPosition = new Vector2(slot.X, -slot.Y - size.Y) + size * item.Pivot;
        item.LayoutSlot = (this, slot);
        return true;
    }

    private protected List<RectTransform> Items()
    {
        _items.Clear();
        foreach (Transform child in Transform.Children)
        {
            if (child is RectTransform { Entity.ActiveSelf: true } item
                && item.Get<LayoutItem>() is not { Ignore: true })
            {
                _items.Add(item);
            }
        }

        return _items;
    }
}
