namespace Korvane.Engine.Audio;

/// <summary>
/// Plays its own clip, which can loop, pause and seek, and any number of overlapping one-shots. Sound runs in real
/// time whatever the time scale. Switching the source off stops its clip and lets its one-shots ring out.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? _playing;
    private double _position;
    private float _oneShotsLeft;

    [SceneField]
    public AudioClip? Clip { get; set; }

    /// <summary>The mixer group that the source feeds; none goes straight to the output.</summary>
    [SceneField]
    public MixerGroup? Output { get; set; }

    /// <summary>Linear gain, from 0 to 1.</summary>
    [SceneField]
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Playback speed: 2 is an octave up.</summary>
    [SceneField]
    public float Pitch { get; set => field = Math.Clamp(value, 0.05f, 4); } = 1;

    [SceneField]
    public bool Loop { get; set; }

    [SceneField]
    public bool PlayOnEnable { get; set; }

    /// <summary>The distance from the <see cref="Ear"/> at which it falls silent; 0 is heard anywhere.</summary>
    [SceneField]
    public float Reach { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether the clip or a one-shot is sounding, or the clip is waiting for its start.</summary>
    public bool IsPlaying => !IsPaused && IsBusy;

    /// <summary>The last clip started, as the source's own or as a one-shot.</summary>
    public AudioClip? LastPlayed { get; private set; }

    /// <summary>Seconds into the clip. Setting it leaves the source playing or not, as it was.</summary>
    public float Position
    {
        get => (float)Math.Max(_position, 0);
        set
        {
            _position = value;
            SoundClip();
        }
    }

    /// <summary>Left and right gain for where the source is.</summary>
    internal Vector2 Placement { get; private set; } = Vector2.One;

    private bool IsBusy => _playing is not null || _oneShotsLeft > 0;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        if (Clip is not null && TryBegin(Clip))
        {
            _playing = Clip;
            Position = -Math.Max(seconds, 0);
        }
    }

    /// <summary>Starts the clip at a time of <see cref="AudioSystem.Clock"/>.</summary>
    public void PlayAt(double time) => PlayDelayed((float)(time - AudioSystem.Clock));

    /// <summary>Plays a clip over whatever is sounding, at the present volume and pitch.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (TryBegin(clip))
        {
            _oneShotsLeft = Math.Max(_oneShotsLeft, clip.Length / Pitch);
            AudioSystem.Output?.Start(this, clip, 0, isOneShot: true);
        }
    }

    public void Pause() => IsPaused = IsBusy;

    public void Resume() => IsPaused = false;

    /// <summary>Stops the clip and all one-shots.</summary>
    public void Stop()
    {
        _playing = null;
        _position = 0;
        _oneShotsLeft = 0;
        IsPaused = false;
        AudioSystem.Output?.Release(this, oneShotsToo: true);
    }

    /// <summary>Makes the output play the clip from where the source is.</summary>
    internal void SoundClip()
    {
        AudioSystem.Output?.Release(this, oneShotsToo: false);
        if (_playing is not null)
        {
            AudioSystem.Output?.Start(this, _playing, _position, isOneShot: false);
        }
    }

    /// <returns>Whether anything is left to play.</returns>
    internal bool Advance(float seconds)
    {
        if (!IsPaused)
        {
            _oneShotsLeft = Math.Max(_oneShotsLeft - seconds, 0);
            AdvanceClip(seconds);
        }

        Place();
        return IsBusy;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        _playing = null;
        IsPaused = false;
        Position = 0;
    }

    private bool TryBegin(AudioClip clip)
    {
        if (!IsActiveAndEnabled)
        {
            return false;
        }

        LastPlayed = clip;
        IsPaused = false;
        Place();
        AudioSystem.Track(this);
        return true;
    }

    private void AdvanceClip(float seconds)
    {
        if (_playing is null)
        {
            return;
        }

        _position += _position < 0 ? seconds : seconds * Pitch;
        if (_position < _playing.Length)
        {
            return;
        }

        if (Loop)
        {
            _position %= _playing.Length;
        }
        else
        {
            // The output lags a little and ends the clip by itself.
            _playing = null;
            _position = 0;
        }
    }

    private void Place()
    {
        if (Reach > 0 && IsActiveAndEnabled)
        {
            Placement = Ear.Hear(Transform.Position, Reach);
        }
    }
}
