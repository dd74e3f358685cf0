namespace Korvane.Engine.Rendering;

/// <summary>The host's graphics device. A headless host has none, and drawing then does nothing.</summary>
public static class GraphicsDevice
{
    public static IGraphicsDevice? Current { get; set; }
}
