namespace Korvane.Engine.Rendering;

/// <summary>The drawing that the game can ask for in the middle of a frame.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws what the camera sees into its target texture.</summary>
    void Render(Camera camera);

    void Blur(RenderTexture texture, int downsample, int iterations);

    /// <summary>Copies the texture's pixels in the layout of <see cref="Texture.Pixels"/>.</summary>
    void ReadPixels(RenderTexture texture, Span<byte> pixels);
}
