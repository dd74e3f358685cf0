namespace Korvane.PelorinRush;

/// <summary>Shows the film of <see cref="IntroDolphinPresentation"/> on the image beside it.</summary>
public sealed class PresentPelorinRenderTexture : Component
{
    protected override void OnEnable() => Require<TextureImage>().Texture = IntroDolphinPresentation.RenderTexture;
}
