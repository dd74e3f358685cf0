namespace Korvane.Common.GUI;

/// <summary>Passes clicks on its object to whoever armed it last.</summary>
public class Clickable : Component, IClickListener
{
    public Action<PointerEvent>? clicked;

    public void OnPointerClick(PointerEvent pointer) => clicked?.Invoke(pointer);
}
