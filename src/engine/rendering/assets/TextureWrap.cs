namespace Korvane.Engine.Rendering;

/// <summary>What a texture shows beyond its edges.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,

    /// <summary>Repeats sideways and clamps at top and bottom, as a scrolling backdrop needs.</summary>
    RepeatX,
}
