using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>Golden particles among the widgets.</summary>
internal static class Sparks
{
    private static readonly ParticleStyle Glitter = Emitters.Glitter with { InWorldSpace = false, Size = (26, 60) };

    /// <summary>Flies out so far each time it is played.</summary>
    public static ParticleSystem Burst(int count, float reach) => OnCanvas(new ParticleSystem
    {
        Material = Specks.Star,
        Style = Glitter with { MaxParticles = 2 * count, Speed = (1.5f * reach, Glitter.Drag * reach) },
        Bursts = [new Burst(count)],
        Lifetime = (0.5f, 0.9f),
        Duration = 0.1f,
    });

    /// <summary>Twinkles over an area for as long as it is shown.</summary>
    public static ParticleSystem Twinkle(float width, float height) => OnCanvas(new ParticleSystem
    {
        Material = Specks.Sparkle,
        Style = Glitter with { Shape = EmitterShape.Fan(Vector3.UnitY, 0, new Vector3(width, height, 0)) },
        Rate = 7,
        Lifetime = (0.6f, 1),
        Loops = true,
        PlaysOnEnable = true,
    });

    private static ParticleSystem OnCanvas(ParticleSystem system) => Part(system).With(new ParticleImage());
}
