namespace Korvane.Engine.UI;

/// <summary>Hears a pointer go down and up again on its object.</summary>
public interface IClickListener : IPointerListener
{
    void OnPointerClick(PointerEvent pointer);
}
