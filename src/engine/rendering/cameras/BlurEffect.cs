namespace Korvane.Engine.Rendering;

/// <summary>Blurs a render texture on request.</summary>
public sealed class BlurEffect : Component
{
    /// <summary>How many times the picture's size is halved for the blur.</summary>
    [SceneField]
    public int Downsample { get; set; } = 1;

    [SceneField]
    public int Iterations { get; set; } = 2;

    public void Apply(RenderTexture texture) => GraphicsDevice.Current?.Blur(texture, Downsample, Iterations);
}
