namespace Korvane.PelorinRush;

/// <summary>Shows the carousel's picture on the canvas.</summary>
public sealed class CarouselRenderTexture : Component
{
    protected override void OnEnable() => Require<TextureImage>().Texture = HorizontalSwiper.SwiperRenderTexture;
}
