namespace Korvane.Engine.Audio;

/// <summary>Sums its sources and child groups, filters the sum and passes it on at its volume.</summary>
public sealed class MixerGroup
{
    private readonly Vector2[] _block = new Vector2[AudioOutput.BlockFrames];
    private readonly MixerParameter? _decibels;
    private readonly LowPass? _filter;

    // Replaced, never changed, because the audio thread walks it.
    private MixerGroup[] _children = [];
    private float? _gain;

    internal MixerGroup(AudioMixer mixer, MixerParameter? decibels = null, LowPass? filter = null)
    {
        Mixer = mixer;
        _decibels = decibels;
        _filter = filter;
    }

    public AudioMixer Mixer { get; }

    /// <summary>The block being summed.</summary>
    internal Span<Vector2> Block => _block;

    public MixerGroup AddGroup(MixerParameter? decibels = null, LowPass? filter = null)
    {
        var child = new MixerGroup(Mixer, decibels, filter);
        _children = [.. _children, child];
        return child;
    }

    /// <summary>Adds the finished block to <paramref name="target"/> and starts an empty one.</summary>
    internal void Drain(Span<Vector2> target)
    {
        foreach (var child in _children)
        {
            child.Drain(_block);
        }

        _filter?.Apply(_block);

        // The gain glides, since the game moves it in steps of a frame.
        var goal = AudioMixer.GainOf(_decibels?.Value ?? 0);
        var from = _gain ?? goal;
        var to = MathF.Abs(goal - from) < 1e-4f ? goal : float.Lerp(from, goal, 0.5f);
        for (var i = 0; i < _block.Length; i++)
        {
            target[i] += _block[i] * float.Lerp(from, to, (i + 1f) / _block.Length);
        }

        _gain = to;
        Block.Clear();
    }
}
