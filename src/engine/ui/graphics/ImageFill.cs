namespace Korvane.Engine.UI;

/// <summary>The way a partly filled <see cref="Image"/> grows.</summary>
public enum ImageFill
{
    /// <summary>From the left. A sliced sprite keeps both its ends, as a progress bar should.</summary>
    Horizontal,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Clockwise,

    /// <summary>Anticlockwise from twelve o'clock.</summary>
    Anticlockwise,
}
