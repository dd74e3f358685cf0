using static Korvane.PelorinRush.Scenes.Emitters;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The effects of a run: templates for the pools, and emitters to hang on its objects.</summary>
internal static partial class Effects
{
    public static Entity SplashIn { get; } = CreateSplashIn();

    public static Entity SplashOut { get; } = CreateSplashOut();

    /// <summary>What is left of an obstacle that a dash went through.</summary>
    public static Entity Smash { get; } = CreateSmash();

    public static Entity CoinPickup { get; } = PickupEffects.Create("Coin pickup", size: 1, sparkles: 5);

    public static Entity ShardPickup { get; } = PickupEffects.Create("Shard pickup", size: 1.9f, sparkles: 16);

    public static void TorpedoWake(Entity parent) => parent
        .AddStream("Wake", Specks.Bubble, rate: 45, (0.5f, 0.9f), Bubbles with { Shape = EmitterShape.Fan(Vector3.UnitX, 25), Speed = (2, 5), Size = (0.2f, 0.55f) })
        .At((1.7, 0));

    /// <summary>The halo and twinkle of something precious.</summary>
    public static void Glow(Entity parent)
    {
        Entity halo = parent.AddChild("Halo");
        halo.Transform.LocalPosition = new Vector3(0, 0, 0.6f);
        halo.Transform.LocalScale = new Vector3(4);
        halo.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = new Material(Specks.Mist) { Color = Color.Hex("#FFF2A0") }, IsBillboard = true });
        parent.AddStream("Twinkle", Specks.Sparkle, rate: 6, 0.7f, Glitter with { MaxParticles = 8, Shape = EmitterShape.Circle(0.8f), Speed = (0.5f, 2) })
            .At((0, 0, -0.5));
    }

    /// <summary>A column of bubbles from the sea floor.</summary>
    public static ParticleSystem Vent(Entity parent)
    {
        ParticleSystem vent = parent.AddStream("Vent", Specks.Bubble, rate: 5, (2, 3.5f), Bubbles with
        {
            MaxParticles = 20,
            Shape = EmitterShape.Fan(Vector3.UnitY, 30, box: new Vector3(0.4f)),
            Speed = 1,
            Colors = Tints("#D8FAFF90"),
        });
        vent.Prewarms = true;
        return vent;
    }

    /// <summary>Bubbles and motes all through the water, which give the eye something to measure speed by.</summary>
    public static void AddSeaSpecks(Entity terrain)
    {
        ParticleStyle adrift = Bubbles with
        {
            MaxParticles = 200,
            Shape = EmitterShape.Fan(Vector3.UnitY, 20, box: new Vector3(76, 11, 9)),
            AlphaOverLife = Envelope.RiseAndFall(0.15f, 0.7f),
            Heights = (-12, -0.8f),
        };
        Add("Bubbles", Specks.Bubble, 10, adrift with { Acceleration = new Vector3(0, 1.6f, 0), Size = (0.1f, 0.3f), Colors = Tints("#FFFFFF90") });
        Add("Motes", Specks.Mist, 30, adrift with { Acceleration = default, Wobble = 0.1f, Size = (0.08f, 0.2f), Colors = Tints("#E0FFFFB0") });

        void Add(string name, Material material, float mostPerSecond, ParticleStyle style)
        {
            ParticleSystem specks = terrain.AddStream(name, material, mostPerSecond, 5, style).At((28, -6.5, 3));
            specks.Prewarms = true;
            specks.Entity.Add(new ScaleEmissionToQuality
            {
                minQualityEmission = mostPerSecond / 5,
                maxQualityEmission = mostPerSecond,
                minQualityLifetime = 4,
                maxQualityLifetime = 6,
            });
        }
    }

    private static Entity CreateSplashIn() => Splash("Splash in", upright =>
    {
        upright.AddBurst("Crown", Specks.Drop, 26, (0.6f, 1), Drops with { Shape = EmitterShape.Fan(Vector3.UnitY, 38, new Vector3(1.2f, 0, 1)), Speed = (4, 9), Size = (0.1f, 0.2f) });
        upright.AddBurst("Plume", Specks.Bubble, 22, (0.7f, 1.5f), Bubbles with { Shape = EmitterShape.Fan(new Vector3(0.35f, -1, 0), 28), Speed = (3, 10) })
            .At((0, -0.4));
        upright.AddBurst("Cloud", Specks.Mist, 5, 0.8f, Swell(2.2f, "#FFFFFF70") with { Shape = EmitterShape.Fan(new Vector3(0.35f, -1, 0), 15), Speed = (2, 8), Drag = 4 });
    });

    private static Entity CreateSplashOut() => Splash("Splash out", upright => upright.AddBurst(
        "Spray", Specks.Drop, 24, (0.6f, 1.1f), Drops with { Shape = EmitterShape.Fan(new Vector3(0.3f, 1, 0), 30, new Vector3(1, 0, 1)), Speed = (4, 10), Size = (0.1f, 0.2f) }));

    private static Entity Splash(string name, Action<Entity> addSpray)
    {
        // A splash is placed with its z axis upward.
        var splash = new Entity(name);
        Entity upright = splash.AddChild("Upright");
        upright.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        upright.AddBurst("Foam", Specks.Disc, 14, (0.35f, 0.6f), Foam with { Speed = (1, 3.5f), Size = (0.18f, 0.42f) }).At((0, 0.05, -1.5));
        upright.AddBurst("Jets", Specks.Drop, 7, (0.3f, 0.42f), Drops with
        {
            Shape = EmitterShape.Fan(Vector3.UnitY, 42, new Vector3(0.9f, 0, 0)) with { Radius = 0.4f },
            Speed = (5, 8),
            Size = (0.26f, 0.4f),
            Stretch = 0.2f,
            Drag = 2,
            SizeOverLife = Envelope.FallFrom(0.3f),
        });
        addSpray(upright);
        splash.Add<ParticleScalledBurst>();
        return splash;
    }

    private static ParticleStyle Foam => new()
    {
        Shape = EmitterShape.Fan(Vector3.UnitY, 75, new Vector3(1.2f, 0, 0)),
        Size = (0.35f, 0.75f),
        Colors = Tints("#FFFFFF", "#FFFFFF", "#D5FAFF"),
        Acceleration = new Vector3(0, -7, 0),
        Drag = 2.5f,
        SizeOverLife = new Envelope(0.4f, 0.15f, 0.35f, 0),
        AlphaOverLife = Envelope.Constant,
    };

    private static Entity CreateSmash()
    {
        var smash = new Entity("Smash");
        var fading = new Material(Material.Lit, BlendMode.Alpha) { WritesDepth = true, RenderQueue = RenderQueues.Effects - 1 };
        smash.AddChild(RemainsModel.Create(fading));
        smash.Add(new FuelRemain { _fadeMat = fading });
        smash.AddBurst("Flash", Specks.Light, 1, 0.25f, Swell(7, "#FFD890C0"));
        smash.AddBurst("Wave", Specks.Ring, 1, 0.35f, Swell(6, "#FFFFFF"));
        smash.AddBurst("Puffs", Specks.Disc, 10, (0.3f, 0.5f), Foam with { Shape = EmitterShape.Circle(0.4f), Speed = (6, 10), Size = (0.5f, 1), Acceleration = default, Drag = 5 });
        smash.AddBurst("Stars", Specks.Star, 8, (0.5f, 0.8f), Stars with { Colors = Tints("#FFC928", "#FFE680", "#FF9A3C") }).At((0, 0, -0.5));
        smash.AddBurst("Bubbles", Specks.Bubble, 14, (0.8f, 1.4f), Bubbles with { Speed = (2, 7) });
        return smash;
    }
}
