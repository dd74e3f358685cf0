namespace Korvane.Engine.UI;

/// <summary>Hears a pointer come over its object and leave it.</summary>
public interface IHoverListener : IPointerListener
{
    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer);
}
