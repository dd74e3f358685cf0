/*
 * Plays one reusable scale tween forwards on press and backwards on release, and raises an event
 * for each. Both are ignored while the button is not interactable.
 */
namespace Korvane.Common.GUI;

/// <summary>Shrinks a button while it is held down.</summary>
public class ButtonTween : Component, IPressListener
{
    private const float PressedScale = 0.9f;
    private const float PressTime = 0.15f;

    /// <summary>
    /// When null, the component's own transform is scaled.
    /// </summary>
    [SceneField] internal RectTransform? _target;

    private Button _button = null!;
    private Tween _tweenDown = null!;

    public event Action? onPointerDown;

    public event Action? onPointerUp;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_button.Interactable)
        {
            _tweenDown.Restart();
            onPointerDown?.Invoke();
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_button.Interactable)
        {
            _tweenDown.PlayBackwards();
            onPointerUp?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        _button = Require<Button>();
        // Starts paused, so nothing shrinks before the first press; real time is meant to keep it
        // moving during a pause.
        _tweenDown = (_target ?? Transform).TweenScale(new Vector3(PressedScale), PressTime)
            .InRealTime().KeepAlive().Paused();
    }
}
