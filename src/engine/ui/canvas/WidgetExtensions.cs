namespace Korvane.Engine.UI;

/// <summary>Short ways to make and reach the rectangles of interface objects.</summary>
public static class WidgetExtensions
{
    extension(Entity entity)
    {
        public RectTransform RectTransform => entity.Transform as RectTransform
            ?? throw new InvalidOperationException($"'{entity.Name}' has no rectangle.");

        /// <summary>Adds a child that has a <see cref="UI.RectTransform"/>.</summary>
        public Entity AddWidget(string name) => entity.AddChild(new Entity(name, new RectTransform()));
    }

    extension(Component component)
    {
        public RectTransform RectTransform => component.Entity.RectTransform;
    }

    extension(Alignment alignment)
    {
        /// <summary>The place as a share of a box, from (0, 0) at bottom left to (1, 1) at top right.</summary>
        public Vector2 Point => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
    }
}
