namespace Korvane.Engine.UI;

/// <summary>Sizes its rectangle to the layout on the same object or, without one, to its label or image.</summary>
public sealed class FitToContent : LayoutRule
{
    [SceneField]
    public bool Width { get; set; }

    [SceneField]
    public bool Height { get; set; }

    [SceneField]
    public Vector2 MinSize { get; set; }

    /// <summary>A label that needs more wraps or shrinks, as it would in a fixed box.</summary>
    [SceneField]
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    private protected override bool Apply()
    {
        RectTransform rect = this.RectTransform;
        Vector2 content = Entity.Get<GroupLayout>()?.PreferredSize ?? Entity.Get<Graphic>()?.PreferredSize ?? rect.Size;
        content = Vector2.Clamp(content, MinSize, MaxSize);
        var size = new Vector2(Width ? content.X : rect.Size.X, Height ? content.Y : rect.Size.Y);

        // A stretched rectangle stores its size as a difference, which may not come back exactly.
        if (Vector2.DistanceSquared(size, rect.Size) < 1e-6f)
        {
            return false;
        }

        rect.Size = size;
        return true;
    }
}
