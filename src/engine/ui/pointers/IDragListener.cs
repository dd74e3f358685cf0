namespace Korvane.Engine.UI;

/// <summary>Hears a held pointer move. A drag cancels the press of any other object.</summary>
public interface IDragListener : IPointerListener
{
    void OnDragStart(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
