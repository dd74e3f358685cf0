namespace Korvane.Engine.UI;

/// <summary>Distances inward from the four edges of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Insets(float sides, float topAndBottom)
        : this(sides, topAndBottom, sides, topAndBottom)
    {
    }

    /// <summary>The width and height that the insets take up together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
