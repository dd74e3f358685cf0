namespace Korvane.Engine.UI;

/// <summary>
/// The screen size a canvas's widgets are laid out for. The screen the game sees is fixed and letterboxed into the
/// window, so the canvas matches the reference height.
/// </summary>
public sealed class CanvasScaler : Component
{
    [SceneField]
    public Vector2 ReferenceResolution { get; set; } = new(Screen.Width, Screen.Height);
}
