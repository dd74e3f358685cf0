namespace Korvane.Tests.Engine;

/// <summary>A headless host with an empty canvas to put widgets on.</summary>
internal sealed class Stage : HeadlessHost
{
    public Entity Root { get; } = World.Add(Canvas.Create("Root"));

    /// <summary>The screen point at an offset from the centre.</summary>
    public static Vector2 At(float x, float y) => Canvas.WorldToScreen(new Vector3(x, y, 0));

    /// <summary>Adds a widget, centred at an offset from its parent's centre.</summary>
    public Entity Box(
        string name, float width = 100, float height = 100, float x = 0, float y = 0, Entity? parent = null)
    {
        Entity box = (parent ?? Root).AddWidget(name);
        box.RectTransform.Pin(Alignment.Center, new Vector2(x, y), new Vector2(width, height));
        return box;
    }
}
