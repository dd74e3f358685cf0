namespace Korvane.Engine.UI;

/// <summary>
/// The root of a tree of widgets, drawn in hierarchy order. On the screen, one world unit is one canvas unit and the
/// origin is the centre. A canvas inside another is drawn at its own sort order and ignores the masks above it.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Active = [];

    /// <summary>The screen's box in world units.</summary>
    public static Rect ScreenRect { get; } = new(-Screen.Width / 2f, -Screen.Height / 2f, Screen.Width, Screen.Height);

    /// <summary>Higher orders are drawn over lower ones.</summary>
    [SceneField]
    public int SortOrder { get; set; }

    /// <summary>Stands in the 3D scene at its transform's place and scale, and takes no pointer.</summary>
    [SceneField]
    public bool InWorld { get; set; }

    /// <summary>Makes an object holding a canvas that covers the screen.</summary>
    public static Entity Create(string name, int sortOrder = 0)
    {
        var entity = new Entity(name, new RectTransform());
        entity.RectTransform.Stretch();
        entity.Add(new Canvas { SortOrder = sortOrder });
        return entity;
    }

    public static Vector2 ScreenToWorld(Vector2 screenPoint) => screenPoint + ScreenRect.Min;

    public static Vector2 WorldToScreen(Vector3 worldPoint) => worldPoint.AsVector2() - ScreenRect.Min;

    /// <summary>The enabled canvases from back to front; those of equal order stay as they were enabled.</summary>
    internal static List<Canvas> InDrawOrder()
    {
        for (int i = 1; i < Active.Count; i++)
        {
            for (int j = i; j > 0 && Active[j - 1].SortOrder > Active[j].SortOrder; j--)
            {
                (Active[j - 1], Active[j]) = (Active[j], Active[j - 1]);
            }
        }

        return Active;
    }

    /// <summary>Whether a canvas's walk goes into this child of one of its widgets.</summary>
    internal static bool Includes(Transform child) => child.Entity.ActiveSelf && child.Entity.Get<Canvas>() is null;

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
