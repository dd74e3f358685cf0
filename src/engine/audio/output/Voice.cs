/*
 * Resamples a clip's 16-bit samples to the output rate and adds them to the caller's block.
 * AudioOutput claims a voice with Start, calls MixInto once per block and ends it with Release,
 * holding its lock around these calls because the voice has none of its own. Release only sets a
 * flag: the next MixInto ramps the gain to zero, then clears Source, which frees the voice.
 */
namespace Korvane.Engine.Audio;

/// <summary>One clip on its way to the output. Every start, stop and change of gain is ramped over a block.</summary>
internal sealed class Voice
{
    private AudioClip _clip = null!;
    private Task<short[]> _samples = null!;
    /// <summary>
    /// Position in clip frames, with a fraction. Below zero it is delay still to run: -0.5 s at
    /// 24000 Hz starts at -12000.
    /// </summary>
    private double _frame;
    private float _oneShotVolume;
    private float _oneShotPitch;
    private Vector2 _gain;
    private bool _isReleased;

    /// <summary>Null while the voice is free.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsOneShot { get; private set; }

    /// <summary>How little the voice would be missed: a loop always would be.</summary>
    public double Expendability => Source is null ? double.MaxValue : Loops ? -1 : _frame / _clip.Frames;

    private bool Loops => !IsOneShot && !_isReleased && Source!.Loop;

    private Vector2 TargetGain => Source!.Placement * (IsOneShot ? _oneShotVolume : Source.Volume);

    /// <param name="seconds">Where in the clip to start; before 0 is a delay.</param>
    public void Start(AudioSource source, AudioClip clip, double seconds, bool isOneShot)
    {
        Source = source;
        IsOneShot = isOneShot;
        _clip = clip;
        _samples = clip.Samples;
        _frame = seconds * clip.SampleRate;
        _oneShotVolume = source.Volume;
        _oneShotPitch = source.Pitch;
        _isReleased = false;
        // Comes last because Loops and TargetGain read the fields set above. A clip played from
        // its beginning keeps its attack; a loop or a start midway fades in from silence.
        _gain = seconds > 0 || Loops ? Vector2.Zero : TargetGain;
    }

    public void Release() => _isReleased = true;

    public void WaitForSamples() => _samples.Wait();

    public void MixInto(Span<Vector2> block, bool isHeld)
    {
        isHeld |= _isReleased || Source!.IsPaused;
        var hasEnded = false;
        // The block in which a hold begins still plays, ramping down. After that the gain is zero
        // and the position stands still until the hold ends.
        if (_samples.IsCompleted && !(isHeld && _gain == Vector2.Zero))
        {
            var gain = isHeld ? Vector2.Zero : TargetGain;
            hasEnded = !Resample(_samples.Result, block, gain);
            _gain = gain;
        }

        if (hasEnded || _isReleased)
        {
            Source = null;
        }
    }

    /// <returns>Whether the clip goes on.</returns>
    private bool Resample(short[] samples, Span<Vector2> block, Vector2 gain)
    {
        var loops = Loops;
        var frames = _clip.Frames;
        var rate = (double)_clip.SampleRate / AudioOutput.SampleRate;
        var step = rate * (IsOneShot ? _oneShotPitch : Source!.Pitch);
        for (var i = 0; i < block.Length; i++)
        {
            if (_frame < 0)
            {
                // Pitch is left out, so a delay lasts equally long at any pitch: at 24000 Hz the
                // rate is 0.5, and 12000 clip frames take 24000 output frames, half a second.
                _frame += rate;
                continue;
            }

            if (_frame >= frames && !loops)
            {
                return false;
            }

            _frame = _frame < frames ? _frame : _frame % frames;
            var index = (int)_frame;
            // The last frame blends into the first in a loop, otherwise into itself, so the index
            // stays inside the clip.
            var next = index + 1 < frames ? index + 1 : loops ? 0 : index;
            var value = Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(_frame - index));
            block[i] += value * Vector2.Lerp(_gain, gain, (i + 1f) / block.Length);
            _frame += step;
        }

        return true;
    }

    private Vector2 FrameAt(short[] samples, int index) =>
        (_clip.Channels == 1 ? new Vector2(samples[index]) : new Vector2(samples[2 * index], samples[2 * index + 1]))
        / AudioClip.FullScale;
}
