namespace Korvane.Common.GUI;

/// <summary>Reports, once for each press, that the pointer has been held on the object for a while.</summary>
public class LongPressHandler : Component, IPressListener, IHoverListener
{
    [SceneField] public float durationThreshold = 1;
    [SceneField] public Action? onLongPress;

    private float? _pressedAt;

    public void OnPointerDown(PointerEvent pointer) => _pressedAt = Time.Now;

    public void OnPointerUp(PointerEvent pointer) => _pressedAt = null;

    public void OnPointerExit(PointerEvent pointer) => _pressedAt = null;

    protected override void OnUpdate()
    {
        if (Time.Now - _pressedAt > durationThreshold)
        {
            _pressedAt = null;
            onLongPress?.Invoke();
        }
    }
}
