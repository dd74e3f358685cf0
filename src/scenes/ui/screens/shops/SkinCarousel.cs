using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The row of skins, filmed far above the sea, with the widget that shows it and its arrows.</summary>
internal static class SkinCarousel
{
    private const float Width = 1600;
    private const float Height = 560;

    // The film is square, and only its middle strip is shown: the strip sees what a 23-degree lens would.
    private static readonly float Lens =
        2 * float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(23f / 2)) * Width / Height));

    public static Entity Create()
    {
        var stage = new Entity("Carousel stage");
        stage.Transform.LocalPosition = new Vector3(0, 3000, 0);
        var camera = stage.AddChild("Camera")
            .Add(new Camera { FieldOfView = Lens, Far = 31, Background = Color.Clear });
        camera.Transform.LocalPosition = new Vector3(0, 0.2f, -8.4f);

        var swiper = stage.Add(new HorizontalSwiper
        {
            AssosiatedCamera = camera,
            PositionDifference = new Vector3(6.2f, 0, 7),
            ScrollSpeed = 2.6f,

            // An arrow points at the skin that it brings, so the row itself goes the other way.
            KeyboardLeftKey = Key.Right,
            KeyboardRightKey = Key.Left,
        });

        return Box(Width, Height,
            stage,
            Box(Width, Height,
                Part(new TextureImage()).Named("Skins").Sized(Width, Width).With(new CarouselRenderTexture()))
                .With(new RectMask()),
            Arrow("left", Key.Left, -1).Named("Previous").As(out swiper.ButtonPrev),
            Arrow("right", Key.Right, 1).Named("Next").As(out swiper.ButtonNext));
    }

    // The key presses the button too, so that the briefest tap is a whole step.
    private static Button Arrow(string glyph, Key key, int side) =>
        IconButton(glyph, size: 96).At(side * 470, -160).OnKey(key);
}
