namespace Korvane.Common;

/// <summary>Converts between a source's volume and how loud it seems: half the loudness is 10 dB down.</summary>
public static class Loudness
{
    private static readonly float Exponent = MathF.Log(10, 4);

    public static void SetLoudness(this AudioSource source, float value) =>
        source.Volume = MathF.Pow(Scalar.Clamp01(value), Exponent);

    public static float GetLoudness(this AudioSource source) => MathF.Pow(source.Volume, 1 / Exponent);
}
