/*
 * Gathers the effects of a run in two forms. The static properties hold entities built once, when
 * the class is initialised, as templates for pools to copy. The methods instead build new emitters
 * under an object that the caller passes in, so each call adds another set. Looks shared between
 * effects come from Emitters and are varied by copying a style.
 */
using static Korvane.PelorinRush.Scenes.Emitters;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The effects of a run: templates for the pools, and emitters to hang on its objects.</summary>
internal static class Effects
{
    /// <summary>
    /// Each read returns the same entity, so a change made to it reaches whoever uses the template
    /// afterwards.
    /// </summary>
    public static Entity SplashIn { get; } = SplashEffects.CreateEntry();

    public static Entity SplashOut { get; } = SplashEffects.CreateExit();

    /// <summary>What is left of an obstacle that a dash went through.</summary>
    public static Entity Smash { get; } = SmashEffects.CreateSmash();

    public static Entity CoinPickup { get; } = PickupEffects.Create("Coin pickup", size: 1);

    /// <summary>
    /// Same effect as the coin's, scaled as a whole by 1.9.
    /// </summary>
    public static Entity ShardPickup { get; } = PickupEffects.Create("Shard pickup", size: 1.9f);

    /// <summary>
    /// Emits towards positive x from a point 1.7 along it, so the bubbles trail a torpedo that
    /// moves towards negative x.
    /// </summary>
    public static void TorpedoWake(Entity parent) => parent
        .AddStream("Wake", Specks.Bubble, rate: 45, (0.5f, 0.9f), Bubbles with
        {
            Shape = EmitterShape.Fan(Vector3.UnitX, 25),
            Speed = (2, 5),
            Size = (0.2f, 0.55f),
        }).At((1.7, 0));

    /// <summary>The halo and twinkle of something precious.</summary>
    public static void Glow(Entity parent)
    {
        Entity halo = parent.AddChild("Halo");
        halo.Transform.LocalPosition = new Vector3(0, 0, 0.6f);
        halo.Transform.LocalScale = new Vector3(4);
        // A billboard turns to the camera, so the flat quad looks like a round glow however the
        // parent is turned.
        halo.Add(new MeshRenderer
        {
            Mesh = Mesh.Quad,
            Material = new Material(Specks.Mist) { Color = Color.Hex("#FFF2A0") },
            IsBillboard = true,
        });
        // About 6 * 0.7 = 4.2 twinkles are alive at once, below the limit of 8. The negative z
        // keeps them in front, as the halo's positive z keeps it behind.
        parent.AddStream("Twinkle", Specks.Sparkle, rate: 6, 0.7f, Glitter with
        {
            MaxParticles = 8,
            Shape = EmitterShape.Circle(0.8f),
            Speed = (0.5f, 2),
        }).At((0, 0, -0.5));
    }

    /// <summary>A column of bubbles from the sea floor.</summary>
    public static ParticleSystem Vent(Entity parent)
    {
        // At most 5 * 3.5 = 17.5 bubbles live at once, so the limit of 20 leaves the column
        // unbroken.
        ParticleSystem vent = parent.AddStream("Vent", Specks.Bubble, rate: 5, (2, 3.5f), Bubbles with
        {
            MaxParticles = 20,
            Shape = EmitterShape.Fan(Vector3.UnitY, 30, box: new Vector3(0.4f)),
            Speed = 1,
            Colors = Tints("#D8FAFF90"),
        });
        // Without this a vent would come into view with its column still empty.
        vent.Prewarms = true;
        return vent;
    }

    /// <summary>Bubbles and motes all through the water, which give the eye something to measure speed by.</summary>
    public static void AddSeaSpecks(Entity terrain)
    {
        // The common part of both kinds. With its centre at y = -6.5 the 11 high box reaches from
        // -12 to -1, inside the allowed heights of -12 to -0.8.
        ParticleStyle adrift = Bubbles with
        {
            MaxParticles = 200,
            Shape = EmitterShape.Fan(Vector3.UnitY, 20, box: new Vector3(76, 11, 9)),
            AlphaOverLife = Envelope.RiseAndFall(0.15f, 0.7f),
            Heights = (-12, -0.8f),
        };
        Add("Bubbles", Specks.Bubble, 10, adrift with
        {
            Acceleration = new Vector3(0, 1.6f, 0),
            Size = (0.1f, 0.3f),
            Colors = Tints("#FFFFFF90"),
        });
        // The default acceleration is zero and cancels the rise inherited from Bubbles, so motes
        // hang in the water while the bubbles climb.
        Add("Motes", Specks.Mist, 30, adrift with
        {
            Acceleration = default,
            Wobble = 0.1f,
            Size = (0.08f, 0.2f),
            Colors = Tints("#E0FFFFB0"),
        });

        // The rate passed in is the most that the best quality shows; the lowest gets a fifth of
        // it.
        void Add(string name, Material material, float mostPerSecond, ParticleStyle style)
        {
            ParticleSystem specks = terrain.AddStream(name, material, mostPerSecond, 5, style).At((28, -6.5, 3));
            specks.Prewarms = true;
            // Motes range from 6 to 30 a second and bubbles from 2 to 10. At the top, 30 motes for
            // 6 s make 180, still under the limit of 200, which has to grow if either number does.
            specks.Entity.Add(new ScaleEmissionToQuality
            {
                minQualityEmission = mostPerSecond / 5,
                maxQualityEmission = mostPerSecond,
                minQualityLifetime = 4,
                maxQualityLifetime = 6,
            });
        }
    }
}
