namespace Korvane.Engine.Rendering;

/// <summary>A texture that a camera draws into. Its pixels live on the graphics device.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, Array.Empty<byte>())
{
    /// <summary>Anti-aliasing samples wanted; a slow device may use fewer.</summary>
    public int Samples { get; init; } = 1;

    /// <summary>Copies the pixels back from the device. Without a device the copy is blank.</summary>
    public Texture ReadPixels()
    {
        var copy = new Texture(Width, Height);
        GraphicsDevice.Current?.ReadPixels(this, copy.Pixels);
        return copy;
    }
}
