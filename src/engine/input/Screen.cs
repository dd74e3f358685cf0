namespace Korvane.Engine;

/// <summary>The screen as the game sees it, whatever the window's size. The origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1600;
    public const int Height = 900;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
}
