namespace Korvane.PelorinRush;

/// <summary>Small calculations that spawners and quests share.</summary>
public static class Utility
{
    /// <summary>The rectangle of a widget, moved to where it stands in its parent.</summary>
    public static Rect GetPositionRect(Entity entity) =>
        GetPositionRect(entity.RectTransform.Rect, entity.Transform.LocalPosition.X, entity.Transform.LocalPosition.Y);

    public static Rect GetPositionRect(Rect rect, float x, float y) =>
        new(rect.X + x, rect.Y + y, rect.Width, rect.Height);

    /// <summary>Keeps the leading digits of a positive number and zeroes the rest: 1234 with 2 gives 1200.</summary>
    public static int Round(int value, int digits)
    {
        var length = value > 0 ? (int)Math.Log10(value) + 1 : 0;
        var unit = (long)Math.Pow(10, Math.Max(length - digits, 0));
        return (int)(value / unit * unit);
    }
}
