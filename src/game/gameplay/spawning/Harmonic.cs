namespace Korvane.PelorinRush;

/// <summary>One sine wave of a winding path of coins. The frequency is in half turns per world unit.</summary>
internal readonly record struct Harmonic(float Amplitude, float Frequency, float Offset)
{
    public static float Sum(ReadOnlySpan<Harmonic> harmonics, float x)
    {
        float sum = 0;
        foreach (var (amplitude, frequency, offset) in harmonics)
        {
            sum += amplitude * MathF.Sin(x * MathF.PI * frequency + offset);
        }

        return sum;
    }
}
