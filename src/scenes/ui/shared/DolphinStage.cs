/*
 * Keeps the filmed scene and its on-screen view apart: Create makes the camera and the stand in
 * the world, while View makes a widget with no direct reference to them.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The place far above the sea where the equipped skin is filmed, and the widget that shows it.</summary>
internal static class DolphinStage
{
    public static Entity Create()
    {
        var stage = new Entity("Dolphin stage");
        stage.Transform.LocalPosition = new Vector3(0, 2000, 0);

        // Starts disabled and is handed to the presentation below. From 10 units before the stand,
        // a far plane of 20 ends long before the sea 2000 below.
        var camera = stage.AddChild("Camera").Add(
            new Camera { FieldOfView = 24, Far = 20, Background = Color.Clear, Enabled = false });
        camera.Transform.LocalPosition = new Vector3(0, 0.1f, -10);

        var stand = stage.AddChild("Stand");
        stand.Transform.LocalEulerAngles = new Vector3(0, 16, 12);
        stand.Add(new IntroDolphinPresentation { AssosiatedCamera = camera });
        return stage;
    }

    public static Entity View(float size) => Box(size, size,
        Glow(size * 1.25f, Color.White.WithAlpha(0.4f)),
        Part(new TextureImage()).Named("Dolphin").Sized(size, size)
            .With(new PresentPelorinRenderTexture()).With(Bobbing(reach: 12, seconds: 4)))
        .With(new SwimmerStandIn());
}
