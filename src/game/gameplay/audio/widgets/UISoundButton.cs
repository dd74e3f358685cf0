/*
 * Looks up its widget and the enclosing canvas group once, on creation, and asks for their state
 * at each click, so later changes to Interactable count.
 */
namespace Korvane.PelorinRush;

/// <summary>Plays a click for the button or toggle on its object, if that can be used.</summary>
public sealed class UISoundButton : Component, IClickListener
{
    [SceneField]
    internal AudioClip _clip = null!;

    private Button? _button;
    private Toggle? _toggle;
    private CanvasGroup? _canvasGroup;

    /// <summary>
    /// A missing canvas group does not block the click, but without a button or toggle the object
    /// is not usable.
    /// </summary>
    private bool IsUsable =>
        _canvasGroup?.Interactable != false && (_button?.Interactable == true || _toggle?.Interactable == true);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && UISound.Player is { } player && SoundManager.Instance.SfxIsEnabled)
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
