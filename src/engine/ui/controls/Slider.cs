namespace Korvane.Engine.UI;

/// <summary>A value in a range, shown by a bar and a handle. The player can drag it while it is usable.</summary>
public sealed class Slider : Control, IDragListener
{
    public event Action<float>? Changed;

    [SceneField]
    public float Min { get; set; }

    [SceneField]
    public float Max { get; set; } = 1;

    [SceneField]
    public float Value
    {
        get => Clamp(field);
        set
        {
            float before = Value;
            field = Clamp(value);
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    /// <summary>The value grows to the right, or upwards.</summary>
    [SceneField]
    public Axis Axis { get; set; }

    /// <summary>The value grows to the left, or downwards.</summary>
    [SceneField]
    public bool IsReversed { get; set; }

    /// <summary>An image whose fill follows the value.</summary>
    [SceneField]
    public Image? FillImage { get; set; }

    /// <summary>Is anchored at the value's place along its parent.</summary>
    [SceneField]
    public RectTransform? Handle { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
        {
            RectTransform track = Handle?.Parent as RectTransform ?? this.RectTransform;
            Vector2 share = (track.ScreenToLocal(pointer.Position) - track.Rect.Min) / track.Size;
            Value = Scalar.Lerp(Min, Max, Oriented(share[(int)Axis]));
        }
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        float share = Scalar.InverseLerp(Min, Max, Value);
        FillImage?.Fill = share;
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin.WithElement((int)Axis, Oriented(share));
            Handle.AnchorMax = Handle.AnchorMax.WithElement((int)Axis, Oriented(share));
        }
    }

    private float Oriented(float share) => IsReversed ? 1 - share : share;

    private float Clamp(float value) => MathF.Max(MathF.Min(value, Max), Min);
}
