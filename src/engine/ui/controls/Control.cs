namespace Korvane.Engine.UI;

/// <summary>A widget that the player works: it can be switched off, and its graphic answers hover and press.</summary>
public abstract class Control : Component, IPressListener, IHoverListener
{
    private const float HoverBrightness = 0.14f;
    private const float PressedBrightness = -0.12f;
    private const float DisabledBrightness = -0.22f;
    private const float BrightnessPerSecond = 2;

    private bool _isHovered;
    private bool _isPressed;

    /// <summary>The control's own switch.</summary>
    [SceneField]
    public bool Interactable { get; set; } = true;

    /// <summary>What answers hover and press; by default the graphic of the control's own object.</summary>
    [SceneField]
    public Graphic? Target { get; set; }

    /// <summary>Replaces the sprite of a target image while the control is switched off.</summary>
    [SceneField]
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Active, switched on, and not switched off by a group above.</summary>
    public bool IsUsable => IsActiveAndEnabled && Interactable && CanvasGroup.IsInteractableAt(Transform);

    public virtual void OnPointerDown(PointerEvent pointer) => _isPressed = IsUsable;

    public void OnPointerUp(PointerEvent pointer) => _isPressed = false;

    public void OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => _isHovered = false;

    protected override void OnCreate() => Target ??= Get<Graphic>();

    protected override void OnLateUpdate() => ShowState(BrightnessPerSecond * Time.RealDelta);

    protected override void OnDisable()
    {
        _isHovered = _isPressed = false;
        ShowState(float.PositiveInfinity);
    }

    private void ShowState(float maxChange)
    {
        if (Target is null)
        {
            return;
        }

        // A group that is off, as during a screen's fade, only stops the feedback: dimming would flicker.
        (float brightness, Sprite? sprite) = (Interactable, _isHovered && IsUsable, _isPressed) switch
        {
            (false, _, _) => (DisabledSprite is null ? DisabledBrightness : 0, DisabledSprite),
            (_, true, true) => (PressedBrightness, null),
            (_, true, false) => (HoverBrightness, null),
            _ => (0, null),
        };
        Target.Brightness = Scalar.MoveTowards(Target.Brightness, brightness, maxChange);
        (Target as Image)?.StateSprite = sprite;
    }
}
