namespace Korvane.Engine.UI;

/// <summary>Something a canvas draws in its object's rectangle. An object has at most one.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    [SceneField]
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws in shades of grey.</summary>
    [SceneField]
    public bool IsGrey { get; set; }

    /// <summary>Keeps the pointer from what lies behind. Controls and other pointer listeners always do.</summary>
    [SceneField]
    public bool BlocksPointer { get; set; }

    /// <summary>The size that shows all of the graphic at its natural scale.</summary>
    public virtual Vector2 PreferredSize => Vector2.Zero;

    /// <summary>A control's feedback: towards white above 0, towards black below.</summary>
    internal float Brightness { get; set; }

    /// <summary>Draws nothing unless overridden, which suits an invisible touch area.</summary>
    internal virtual void Draw(CanvasPainter painter, Rect rect)
    {
    }
}
