namespace Korvane.Engine.UI;

/// <summary>Finds what a pointer would meet.</summary>
public static class HitTest
{
    /// <summary>
    /// The topmost object at a screen point that takes the pointer: one with an enabled pointer listener, or with a
    /// graphic that blocks it.
    /// </summary>
    public static Entity? At(Vector2 screenPoint)
    {
        List<Canvas> canvases = Canvas.InDrawOrder();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            Canvas canvas = canvases[i];
            if (!canvas.InWorld && !Overlay.Suspends(canvas) && CanvasGroup.BlocksPointerAt(canvas.Transform)
                && Search(canvas.Transform, screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The object that would hear an event of a kind at a screen point.</summary>
    public static Entity? ListenerAt<T>(Vector2 screenPoint)
        where T : class, IPointerListener => Listeners<T>.Nearest(At(screenPoint));

    private static Entity? Search(Transform node, Vector2 point)
    {
        bool isInside = node is RectTransform rect && rect.ContainsScreenPoint(point);
        if (CanvasGroup.On(node) is { BlocksPointer: false } || (!isInside && RectMask.IsOn(node)))
        {
            return null;
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Canvas.Includes(node.Children[i]) && Search(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return isInside && TakesPointer(node.Entity) ? node.Entity : null;
    }

    private static bool TakesPointer(Entity entity) =>
        entity.Get<Graphic>() is { Enabled: true, BlocksPointer: true } || Listeners<IPointerListener>.AreOn(entity);
}
