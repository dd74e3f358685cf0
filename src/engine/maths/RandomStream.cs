namespace Korvane.Engine;

/// <summary>Seeded randomness. Whatever only shows or sounds has its own stream, so it never changes a run.</summary>
public sealed class RandomStream(int seed)
{
    private readonly Random _random = new(seed);

    public static RandomStream Play { get; private set; } = new(0);

    public static RandomStream Effects { get; private set; } = new(~0);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Value => _random.NextSingle();

    public static void Seed(int seed)
    {
        // Neighbouring seeds start on related numbers; drawing the real seeds spreads them apart.
        var seeds = new Random(seed);
        Play = new RandomStream(seeds.Next() ^ seeds.Next());
        Effects = new RandomStream(seeds.Next() ^ seeds.Next());
    }

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * Value;
}
