namespace Korvane.Engine;

/// <summary>Seeded randomness. Whatever only shows or sounds has its own stream, so it never changes a run.</summary>
public sealed class RandomStream(int seed)
{
    private readonly Random _random = new(seed);

    // The precision of a float between 0 and 1.
    private const int Steps = 1 << 24;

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

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both of which can come.</summary>
    public float RangeInclusive(float min, float max) => min + (max - min) * (Range(0, Steps + 1) / (float)Steps);
}
