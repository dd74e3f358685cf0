namespace Korvane.PelorinRush.Scenes;

/// <summary>The player: a root that moves, a body that turns and wears the skin, and their triggers.</summary>
public static class DolphinRig
{
    public static Entity Create()
    {
        var dolphin = new Entity("Dolphin");
        var body = dolphin.AddChild("body");
        AddTriggers(dolphin, body);

        dolphin.Add(new PlayerMovementComponent
        {
            _splashes = new Splashes
            {
                _entryParticles = Effects.SplashIn,
                _exitParticles = Effects.SplashOut,
                _jumpOutSFX = RunSounds.JumpOut,
                _splashSFX = RunSounds.Splashes,
            },
        });
        dolphin.Add<PlayerAnimationComponent>();
        dolphin.Add<PlayerJumpInSlomoComponent>();
        dolphin.Add<PlayerScoreComponent>();
        dolphin.Add(new PlayerHealthComponent { _lifeLostParticles = DolphinEffects.LifeLost(dolphin) });
        DolphinEffects.AddTo(body);
        CreatureSounds.AddToDolphin(dolphin);
        return dolphin;
    }

    private static void AddTriggers(Entity dolphin, Entity body)
    {
        // Slimmer than the model, so that a brush of the fins is forgiven.
        AddTrigger<PlayerCollisionComponent>(
            body, "Hide", OceanLayers.Player, new CapsuleCollider { Radius = 0.38f, Length = 2.4f });

        // Its bottom leaves the water's trigger just as its centre crosses the surface, where the coin arcs begin.
        AddTrigger<PlayerCollisionComponent>(
            dolphin, "Waterline", OceanLayers.Waterline, new SphereCollider { Radius = 0.3f });
        AddTrigger<NearMiss>(dolphin, "Near miss", OceanLayers.Lookout, new SphereCollider { Radius = 1.6f });
        AddTrigger<JumpOver>(
            dolphin,
            "Jump over",
            OceanLayers.Lookout,
            new BoxCollider { Center = new Vector3(0, -15.5f, 0), Size = new Vector3(0.2f, 30, 2) });
    }

    private static void AddTrigger<TListener>(Entity parent, string name, int layer, Collider shape)
        where TListener : Component, new()
    {
        var trigger = parent.AddChild(new Entity(name) { Layer = layer });
        trigger.Add(shape);
        trigger.Add<TListener>();
    }
}
