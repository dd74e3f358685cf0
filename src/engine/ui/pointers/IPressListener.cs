namespace Korvane.Engine.UI;

/// <summary>Hears a pointer go down on its object, and then go up wherever it is.</summary>
public interface IPressListener : IPointerListener
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
