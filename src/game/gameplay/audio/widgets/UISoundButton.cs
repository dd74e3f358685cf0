namespace Korvane.PelorinRush;

/// <summary>Plays a click for the button or toggle on its object, if that can be used.</summary>
public sealed class UISoundButton : Component, IPressListener, IClickListener
{
    [SceneField]
    internal AudioClip _clip = null!;

    private Button? _button;
    private Toggle? _toggle;
    private CanvasGroup? _canvasGroup;
    private bool _wasUsable;

    public void OnPointerDown(PointerEvent pointer)
    {
    }

    // Asked just before the click, whose own action may switch the widget or its screen off.
    public void OnPointerUp(PointerEvent pointer) => _wasUsable =
        _canvasGroup?.Interactable != false && (_button?.Interactable == true || _toggle?.Interactable == true);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_wasUsable && UISound.Player is { } player && SoundManager.Instance.SfxIsEnabled)
        {
            player.PlayClip(_clip, oneShot: true);
        }
    }

    protected override void OnCreate()
    {
        _button = Get<Button>();
        _toggle = Get<Toggle>();
        _canvasGroup = GetInParents<CanvasGroup>();
    }
}
