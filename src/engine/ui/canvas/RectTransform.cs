namespace Korvane.Engine.UI;

/// <summary>
/// A transform with a rectangle, held to its parent's rectangle by anchors. Anchors and pivot are shares of a
/// rectangle, from (0, 0) at its bottom left. Without a parent rectangle, the anchors refer to the screen.
/// </summary>
public sealed class RectTransform : Transform
{
    [SceneField]
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    [SceneField]
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point of the rectangle that stands at the position, and that it turns and scales about.</summary>
    [SceneField]
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    [SceneField]
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>
    /// The pivot's offset from the anchors. It is what stays the same when the parent changes or is resized.
    /// </summary>
    public Vector2 AnchoredPosition
    {
        get => base.LocalPosition.AsVector2();
        set => base.LocalPosition = new Vector3(value, base.LocalPosition.Z);
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition + AnchorPoint;
        set => base.LocalPosition = value - AnchorPoint;
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The upright box around the rectangle in world units.</summary>
    public Rect WorldRect
    {
        get
        {
            Rect rect = Rect;
            Vector2 centre = Vector2.Transform(rect.Center, LocalToWorld);
            Vector2 reach = Vector2.Abs(LocalToWorld.X.AsVector2()) * rect.Width / 2
                + Vector2.Abs(LocalToWorld.Y.AsVector2()) * rect.Height / 2;
            return Rect.FromCorners(centre - reach, centre + reach);
        }
    }

    /// <summary>The layout that last placed this rectangle, and where.</summary>
    internal (GroupLayout Layout, Rect Box) LayoutSlot { get; set; }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? Canvas.ScreenRect;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector3 AnchorPoint
    {
        get
        {
            Rect parent = ParentRect;
            return new Vector3(parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot), 0);
        }
    }

    /// <summary>Holds the same place of this rectangle and of its parent together, an offset apart.</summary>
    public void Pin(Alignment place, Vector2 offset, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = place.Point;
        SizeDelta = size;
        AnchoredPosition = offset;
    }

    /// <summary>Fills the parent, but for the insets.</summary>
    public void Stretch(Insets insets = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = -insets.Total;
        AnchoredPosition = new Vector2(insets.Left, insets.Bottom) + SizeDelta * Pivot;
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        InverseTransformPoint(new Vector3(Canvas.ScreenToWorld(screenPoint), Position.Z)).AsVector2();

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        WorldRect.Contains(Canvas.ScreenToWorld(screenPoint)) && Rect.Contains(ScreenToLocal(screenPoint));

    // A pooled row that comes back to the slot it had has been moved in between.
    private protected override void OnParentChanged() => LayoutSlot = default;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        MarkMoved();
    }
}
