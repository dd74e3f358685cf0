using NAudio.Dsp;

namespace Korvane.Engine.Audio;

/// <summary>A resonant low-pass filter for one group.</summary>
/// <param name="cutoff">In hertz.</param>
/// <param name="resonance">The filter's quality, which is its gain at the cutoff.</param>
/// <param name="cutoffScale">Lets a gentler filter follow the same parameter as another.</param>
public sealed class LowPass(MixerParameter cutoff, MixerParameter resonance, float cutoffScale = 1)
{
    private const int GlideFrames = 32;
    private const float Glide = 0.06f;
    private const float Lowest = 20;
    private const float Highest = 22000;

    // Keeps a decaying filter out of the slow denormal range.
    private const float Floor = 1e-18f;

    private readonly BiQuadFilter _left = BiQuadFilter.LowPassFilter(AudioOutput.SampleRate, Highest, 1);
    private readonly BiQuadFilter _right = BiQuadFilter.LowPassFilter(AudioOutput.SampleRate, Highest, 1);
    private float _octave = MathF.Log2(Highest);
    private float _quality = 1;

    internal void Apply(Span<Vector2> block)
    {
        for (var i = 0; i < block.Length; i++)
        {
            if (i % GlideFrames == 0)
            {
                Retune();
            }

            block[i] = new Vector2(_left.Transform(block[i].X + Floor), _right.Transform(block[i].Y + Floor));
        }
    }

    /// <summary>Moves in small steps: a jump of the coefficients would click.</summary>
    private void Retune()
    {
        _octave = float.Lerp(_octave, MathF.Log2(Math.Clamp(cutoff.Value * cutoffScale, Lowest, Highest)), Glide);
        _quality = float.Lerp(_quality, Math.Max(resonance.Value, 0.1f), Glide);
        var hertz = MathF.Pow(2, _octave);
        _left.UpdateLowPassFilter(AudioOutput.SampleRate, hertz, _quality);
        _right.UpdateLowPassFilter(AudioOutput.SampleRate, hertz, _quality);
    }
}
