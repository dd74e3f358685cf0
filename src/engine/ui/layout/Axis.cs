namespace Korvane.Engine.UI;

/// <summary>A direction on the canvas. The value is the index of the matching part of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
