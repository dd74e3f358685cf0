namespace Korvane.Engine.UI;

/// <summary>A pointer as a listener sees it. Positions are on the screen, from its bottom left corner.</summary>
/// <param name="Delta">The movement since the last drag event.</param>
public readonly record struct PointerEvent(
    int PointerId, Vector2 Position, Vector2 PressPosition, Vector2 Delta = default);
