namespace Korvane.Engine.Rendering;

/// <summary>The usual places in the draw order; a higher queue is drawn later.</summary>
public static class RenderQueues
{
    public const int Opaque = 2000;

    /// <summary>After the solid things, so that only the pixels they leave free are shaded.</summary>
    public const int Backdrop = 2500;

    public const int Transparent = 3000;

    public const int Effects = 3100;
}
