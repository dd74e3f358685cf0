namespace Korvane.PelorinRush.Driver;

/// <summary>
/// The screen as a player sees it. A widget is asked for by its object's name or by its label's whole text;
/// "Shop/Buy" means a "Buy" anywhere below an object named "Shop".
/// </summary>
public static class Widgets
{
    private const float FaintestAlpha = 0.05f;

    /// <summary>The labels with text that are shown on the screen, also those that lie under something.</summary>
    public static List<Label> VisibleLabels() =>
    [
        .. All().Select(widget => widget.Get<Label>()).OfType<Label>()
            .Where(label => label is { Enabled: true, Alpha: >= FaintestAlpha, Text.Length: > 0 })
            .Where(label => VisiblePart(label.RectTransform) is not null),
    ];

    public static List<string> VisibleTexts() => VisibleLabels().ConvertAll(label => label.Text);

    public static bool IsVisible(string name) => Visible(name).Count > 0;

    /// <summary>Whether a click on the widget would reach it, and its control is usable.</summary>
    public static bool IsReady(string name) =>
        Visible(name).Find(IsReachable) is { } widget && widget.GetInParents<Control>()?.IsUsable != false;

    /// <summary>A visible widget; of several, the first that the pointer can reach.</summary>
    public static Entity Find(string name)
    {
        List<Entity> visible = Visible(name);
        return visible.Find(IsReachable) ?? visible.FirstOrDefault() ?? throw NotVisible(name);
    }

    /// <summary>Every usable widget with such a listener that the pointer can reach.</summary>
    public static List<Entity> Reachable<TListener>()
        where TListener : class, IPointerListener =>
    [
        .. World.FindAll<TListener>().OfType<Component>()
            .Where(listener => listener.Enabled && listener.Get<Control>()?.IsUsable != false)
            .Select(listener => listener.Entity).Distinct()
            .Where(widget => widget.Transform is RectTransform && IsReachable(widget)),
    ];

    /// <summary>The screen point at which the pointer reaches the widget.</summary>
    public static Vector2 PointOn(Entity widget)
    {
        Vector2 point = CentreOf(widget) ?? throw new InvalidOperationException($"{widget} is hidden.");
        return IsReachable(widget) ? point : throw new InvalidOperationException(HitTest.At(point) is { } cover
            ? $"{widget} is covered by {cover}."
            : $"{widget} does not take the pointer.");
    }

    private static IEnumerable<Entity> All() => World.FindAll<Canvas>()
        .SelectMany(canvas => canvas.GetAllInChildren<RectTransform>(includeInactive: true))
        .Select(rect => rect.Entity)
        .Distinct();

    private static List<Entity> Visible(string name) =>
        [.. All().Where(widget => Matches(widget, name) && CentreOf(widget) is not null)];

    private static bool Matches(Entity widget, string name)
    {
        if (widget.Name == name || widget.Get<Label>()?.Text == name)
        {
            return true;
        }

        return name.Split('/', 2) is [var above, var rest]
            && Matches(widget, rest)
            && Lineage(widget).Skip(1).Any(ancestor => ancestor.Name == above);
    }

    private static IEnumerable<Entity> Lineage(Entity widget)
    {
        for (Transform? at = widget.Transform; at is not null; at = at.Parent)
        {
            yield return at.Entity;
        }
    }

    private static Vector2? CentreOf(Entity widget) =>
        VisiblePart(widget.RectTransform) is { } part ? Canvas.WorldToScreen(new Vector3(part.Center, 0)) : null;

    private static Rect? VisiblePart(RectTransform rect)
    {
        if (!rect.Entity.ActiveInHierarchy
            || rect.GetInParents<Canvas>() is not { Enabled: true, InWorld: false }
            || CanvasGroup.AlphaAt(rect) < FaintestAlpha)
        {
            return null;
        }

        Rect part = Lineage(rect.Entity)
            .Where(above => above == rect.Entity || above.Get<RectMask>() is { Enabled: true })
            .Aggregate(Canvas.ScreenRect, (box, above) => RectMask.Narrow(box, above.RectTransform));
        return part is { Width: > 0, Height: > 0 } ? part : null;
    }

    // What is hit may be a part of the widget, or the control that the widget is a part of.
    private static bool IsReachable(Entity widget) =>
        CentreOf(widget) is { } point
        && HitTest.At(point) is { } hit
        && (Lineage(hit).Contains(widget) || (ListenerOf(widget) is { } listener && listener == ListenerOf(hit)));

    private static Entity? ListenerOf(Entity widget) => (widget.GetInParents<IPointerListener>() as Component)?.Entity;

    private static InvalidOperationException NotVisible(string name)
    {
        string state = All().FirstOrDefault(widget => Matches(widget, name)) is { } hidden
            ? $"{hidden} is hidden"
            : $"There is no widget '{name}'";
        return new InvalidOperationException($"{state}. The screen says: {string.Join(" | ", VisibleTexts())}");
    }
}
