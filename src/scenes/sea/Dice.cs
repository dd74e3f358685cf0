namespace Korvane.PelorinRush.Scenes;

/// <summary>Seeded variety for scenery: the same seed always builds the same thing.</summary>
internal sealed class Dice(int seed)
{
    private readonly RandomStream _stream = new(seed * 7919 + 13);

    public float Between(double min, double max) => _stream.Range((float)min, (float)max);

    public float Within(double reach) => Between(-reach, reach);

    public int Seed() => _stream.Range(0, 100_000);

    public T Pick<T>(params T[] choices) => choices[_stream.Range(0, choices.Length)];
}
