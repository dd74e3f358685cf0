namespace Korvane.Engine.UI;

/// <summary>A control that acts when clicked.</summary>
public sealed class Button : Control, IClickListener
{
    /// <summary>Listeners added by code.</summary>
    public event Action? Clicked;

    /// <summary>The action that a scene wires. It runs first, is copied with a template and is never cleared.</summary>
    [SceneField]
    public Action? OnClick { get; set; }

    public void ClearListeners() => Clicked = null;

    /// <summary>Replaces all the listeners added by code.</summary>
    public void SetListener(Action? listener) => Clicked = listener;

    /// <summary>Acts as a click does: nothing happens unless the button is usable.</summary>
    public void Press()
    {
        if (IsUsable)
        {
            OnClick?.Invoke();
            Clicked?.Invoke();
        }
    }

    public void OnPointerClick(PointerEvent pointer) => Press();
}
