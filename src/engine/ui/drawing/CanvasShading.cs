namespace Korvane.Engine.UI;

/// <summary>
/// How a batch's pixels get their colour. Each has its own small shader, which spares a software renderer.
/// </summary>
public enum CanvasShading
{
    PlainColor,
    Picture,
    Text,
}
