namespace Korvane.PelorinRush.Scenes;

/// <summary>The scene in which runs are played: camera, dolphin, sea, and the services that fill it.</summary>
public static class OceanScene
{
    // The view is measured from here: as far back as in mid-run, so that nothing is ever placed in sight.
    private static readonly Vector3 CameraStart = new(0, 0, -26);

    // Updates run in this order: presses move the dolphin in their own frame, and the sea follows where it went.
    public static Entity Create()
    {
        var scene = new Entity("Ocean");
        scene.Add(new SubScene { LightingPreset = Sea.Lighting });
        scene.AddChild(PlaySurface());
        scene.AddChild(MainCamera());
        scene.AddChild(InterfaceCamera());
        scene.AddChild(DolphinRig.Create());
        scene.AddChild(Sea.Create());
        scene.AddChild(Signposts.Create());
        scene.AddChild(Services());
        return scene;
    }

    private static Entity PlaySurface()
    {
        var canvas = Canvas.Create("Play canvas", sortOrder: -100);
        var surface = canvas.AddWidget("Play surface");
        surface.RectTransform.Stretch();
        surface.Add<GameplayInput>();
        surface.Add<KeyFingers>();
        return canvas;
    }

    private static Entity MainCamera()
    {
        var camera = new Entity("Camera") { Tag = Camera.MainTag };
        camera.Transform.LocalPosition = CameraStart;
        camera.Add(new Camera { FieldOfView = 40 });
        camera.Add(new CameraPositionAdjuster { _cameraSmoth = 0.25f });
        camera.Add<BlurEffect>();
        camera.Add<RenderBlurTexture>();
        ScreenEffects.AddTo(camera);
        return camera;
    }

    /// <summary>Canvases draw themselves; this camera only maps points of the screen into their space.</summary>
    private static Entity InterfaceCamera()
    {
        var camera = new Entity("UICamera");
        camera.Transform.LocalPosition = CameraStart;
        camera.Add(new Camera { IsOrthographic = true, Enabled = false });
        return camera;
    }

    private static Entity Services()
    {
        var services = new Entity("Run services");
        services.Add<GameMaster>();
        services.Add<CameraManager>();
        services.Add<GoldRushManager>();
        services.Add<CoinSetManager>();
        services.Add<ObjectManager>();
        services.Add(new DashManager
        {
            destructionEffect = Effects.Smash,
            destructionSFXAboveWater = RunSounds.SmashAbove,
            destructionSFXBelowWater = RunSounds.SmashBelow,
        });
        return services;
    }
}
