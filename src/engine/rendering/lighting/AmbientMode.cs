namespace Korvane.Engine.Rendering;

/// <summary>Where the light that comes from all around takes its colour from.</summary>
public enum AmbientMode
{
    /// <summary>One colour on every side.</summary>
    Flat,

    /// <summary>Sky colour above, equator colour at the sides, ground colour below.</summary>
    Gradient,
}
