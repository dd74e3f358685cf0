namespace Korvane.Engine.UI;

/// <summary>Cuts off, for the eye and the pointer, whatever its children have outside its rectangle.</summary>
public sealed class RectMask : Component
{
    internal static bool IsOn(Transform transform) => transform.Entity.Get<RectMask>() is { Enabled: true };

    /// <summary>What is left of a box in world units inside a mask's rectangle.</summary>
    public static Rect Narrow(Rect box, RectTransform mask)
    {
        Rect window = mask.WorldRect;
        Vector2 min = Vector2.Max(box.Min, window.Min);
        return Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(box.Max, window.Max)));
    }
}
