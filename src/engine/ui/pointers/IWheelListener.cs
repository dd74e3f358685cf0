namespace Korvane.Engine.UI;

/// <summary>Hears the mouse wheel turn over its object.</summary>
public interface IWheelListener : IPointerListener
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
