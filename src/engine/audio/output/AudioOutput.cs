namespace Korvane.Engine.Audio;

/// <summary>
/// Turns what the sources play into stereo samples (x left, y right) for a device or a recording. While none
/// exists, nothing is decoded or mixed. <see cref="Read"/> may be called from any one thread.
/// </summary>
public sealed class AudioOutput : IDisposable
{
    public const int SampleRate = 48000;

    internal const int BlockFrames = 256;

    private const int VoiceCount = 48;

    private readonly Lock _lock = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly List<AudioMixer> _mixers = new(1);
    private readonly Limiter _limiter = new();
    private readonly Vector2[] _block = new Vector2[BlockFrames];
    private readonly bool _waitsForClips;
    private int _unread;

    /// <param name="waitsForClips">
    /// True for a recording, which must be exact. A device cannot wait, and starts a clip once it is decoded.
    /// </param>
    public AudioOutput(bool waitsForClips)
    {
        _waitsForClips = waitsForClips;
        AudioSystem.Connect(this);
    }

    public void Read(Span<Vector2> frames)
    {
        while (!frames.IsEmpty)
        {
            if (_unread == 0)
            {
                MixBlock();
                _unread = BlockFrames;
            }

            var count = Math.Min(_unread, frames.Length);
            _block.AsSpan(BlockFrames - _unread, count).CopyTo(frames);
            _unread -= count;
            frames = frames[count..];
        }
    }

    public void Dispose()
    {
        if (AudioSystem.Output == this)
        {
            AudioSystem.Connect(null);
        }
    }

    internal void Start(AudioSource source, AudioClip clip, double seconds, bool isOneShot)
    {
        lock (_lock)
        {
            if (source.Output?.Mixer is { } mixer && !_mixers.Contains(mixer))
            {
                _mixers.Add(mixer);
            }

            var chosen = _voices[0];
            foreach (var voice in _voices)
            {
                chosen = voice.Expendability > chosen.Expendability ? voice : chosen;
            }

            chosen.Start(source, clip, seconds, isOneShot);
        }
    }

    internal void Release(AudioSource source, bool oneShotsToo)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source && (oneShotsToo || !voice.IsOneShot))
                {
                    voice.Release();
                }
            }
        }
    }

    private void MixBlock()
    {
        Array.Clear(_block);
        lock (_lock)
        {
            var isHeld = AudioSystem.Paused || Application.IsInBackground;
            foreach (var voice in _voices)
            {
                if (voice.Source is not { } source)
                {
                    continue;
                }

                if (_waitsForClips)
                {
                    voice.WaitForSamples();
                }

                voice.MixInto(source.Output is { } group ? group.Block : _block, isHeld);
            }

            foreach (var mixer in _mixers)
            {
                mixer.Master.Drain(_block);
            }
        }

        _limiter.Apply(_block);
    }
}
