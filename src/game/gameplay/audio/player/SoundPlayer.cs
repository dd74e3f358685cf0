/*
 * Chooses clips at random and plays them at once, after a delay, or repeatedly on the audio clock.
 * Play and PlayClip set pitch and loudness on the current source for each clip, while Repeat sets
 * the loudness once and lets OnUpdate schedule clips ahead over the sources in turn. OnUpdate also
 * plays the end sound and counts down to the object's return to the pool. Only Play and
 * PlayDelayed start that countdown; PlayClip leaves it alone.
 */
namespace Korvane.Common;

/// <summary>Plays short sounds on its object's audio source, varying the clip and the pitch.</summary>
public sealed class SoundPlayer : Sound
{
    private bool _ending;
    private bool _isRepeating;
    private float _elapsed;
    private float _waitTime;
    private double _nextClipTime;
    /// <summary>
    /// The start time of the clip scheduled last, which may still lie ahead; Repeat keeps its
    /// distance from it.
    /// </summary>
    private double _lastClipTime;
    private double _repeatDelay;

    [SceneField]
    public AudioClip[] sounds { get; set; } = [];

    [SceneField]
    public AudioClip[] alternativeSounds { get; set; } = [];

    [SceneField]
    public AudioClip[] endSounds { get; set; } = [];

    [SceneField]
    public float pitch { get; set; } = 1;

    /// <summary>How far the pitch may stray to either side.</summary>
    [SceneField]
    public float pitchVariation { get; set; }

    [SceneField]
    public bool playOnStart { get; set; }

    /// <summary>Gives the object back to its pool when the clip has finished.</summary>
    [SceneField]
    public bool destroyOnEnd { get; set; }

    /// <summary>How many sources <see cref="Repeat"/> uses in turn, so that its clips may overlap.</summary>
    [SceneField]
    public int bufferSize { get; set; } = 1;

    /// <summary>The clip that <see cref="Play"/> chose last.</summary>
    public AudioClip? lastClip { get; private set; }

    public bool IsPlaying => Audio.IsPlaying;

    public AudioClip RandomClip => Draw(sounds);

    /// <summary>
    /// A pitch of 1 with a variation of 0.1 gives values between 0.9 and 1.1.
    /// </summary>
    public float RandomPitch => pitch + pitchVariation * RandomStream.Effects.Range(-1f, 1f);

    public void Play(bool oneShot, bool avoidRepeats)
    {
        lastClip = avoidRepeats ? DrawOtherThan(lastClip) : RandomClip;
        PlayClip(lastClip, oneShot);
        EndAfter(lastClip.Length);
    }

    public void PlayClip(int num, bool oneShot = true) => PlayClip(sounds[num], oneShot);

    public void PlayClip(AudioClip clip, bool oneShot) => PlayClip(clip, CurrentLoudness, oneShot);

    public void PlayClip(AudioClip clip, float volume, bool oneShot) => PlayClip(clip, volume, RandomPitch, oneShot);

    /// <summary>
    /// The volume is a loudness, clamped to 0 to 1 and converted: 0.5 sets the source's volume to
    /// about 0.32.
    /// </summary>
    public void PlayClip(AudioClip clip, float volume, float pitch, bool oneShot)
    {
        Audio.Pitch = pitch;
        Audio.SetLoudness(volume);
        if (oneShot)
        {
            Audio.PlayOneShot(clip);
        }
        else
        {
            Audio.Clip = clip;
            Audio.Play();
        }
    }

    public void PlayRandomClip(IReadOnlyList<AudioClip> clips, bool oneShot) => PlayClip(Draw(clips), oneShot);

    public void PlayAlternative() => PlayRandomClip(alternativeSounds, oneShot: true);

    /// <summary>
    /// Leaves the source's pitch and loudness as they are and does not record the clip in lastClip.
    /// The delay is added to the time before the object may return to its pool.
    /// </summary>
    public void PlayDelayed(float delay)
    {
        Audio.Clip = RandomClip;
        Audio.PlayDelayed(delay);
        EndAfter(Audio.Clip.Length + delay);
    }

    /// <summary>Plays a random clip every <paramref name="delay"/> seconds of the audio clock.</summary>
    public void Repeat(double delay, double startDelay)
    {
        // A second call is ignored even if its delay differs; StopRepeating must come first.
        if (_isRepeating)
        {
            return;
        }

        _isRepeating = true;
        _repeatDelay = delay;
        _nextClipTime = AudioSystem.Clock + startDelay;
        // Scheduled clips set no loudness of their own, and an earlier PlayClip may have left
        // another one on a source.
        ApplyLoudness();
        // Guards against crowding a clip from before a stop. With a delay of 2, a clock at 10, no
        // start delay and the last clip at 9.5, the next one moves from 10 to 12.
        if (_nextClipTime - _lastClipTime < delay)
        {
            _nextClipTime += delay;
        }
    }

    /// <summary>
    /// A clip already handed to PlayAt is not called back.
    /// </summary>
    public void StopRepeating() => _isRepeating = false;

    /// <summary>Plays an end sound once the source has fallen silent.</summary>
    public void End() => _ending = endSounds.Length > 0;

    public void Stop() => Audio.Stop();

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 1; i < bufferSize; i++)
        {
            AddAudioSource();
        }
    }

    /// <summary>
    /// Clears both flags, so End or Repeat takes effect only when called after this.
    /// </summary>
    protected override void OnStart()
    {
        _ending = false;
        _isRepeating = false;
        if (playOnStart)
        {
            Play(oneShot: true, avoidRepeats: false);
        }
    }

    protected override void OnUpdate()
    {
        if (_ending && !IsPlaying)
        {
            _ending = false;
            Audio.PlayOneShot(Draw(endSounds));
        }

        // Scheduling half a delay ahead lets the audio clock, not the frame rate, decide when a
        // clip starts. With a delay of 2, a clip due at 12 is scheduled once the clock has passed
        // 11.
        if (_isRepeating && _nextClipTime < AudioSystem.Clock + _repeatDelay / 2)
        {
            ScheduleNextClip();
        }

        _elapsed += Time.Delta;
        if (destroyOnEnd && _elapsed > _waitTime)
        {
            ObjectPoolManager.DestroyPooled(Entity);
        }
    }

    private static AudioClip Draw(IReadOnlyList<AudioClip> clips) => clips[RandomStream.Effects.Range(0, clips.Count)];

    /// <summary>Redraws only if the list holds another clip to find.</summary>
    private AudioClip DrawOtherThan(AudioClip? avoided)
    {
        // Without this check, a list holding only the avoided clip, even several times over, would
        // keep the loop below running forever.
        var hasOther = sounds.AsSpan().ContainsAnyExcept(avoided, comparer: null);
        var clip = RandomClip;
        while (hasOther && clip == avoided)
        {
            clip = RandomClip;
        }

        return clip;
    }

    /// <summary>
    /// The extra frame covers an OnUpdate later in the same frame, which would already count that
    /// frame's time against the clip.
    /// </summary>
    private void EndAfter(float seconds)
    {
        _elapsed = 0;
        _waitTime = seconds + Time.Delta;
    }

    /// <summary>
    /// The source changes last, so that clip, pitch and start time all reach the same one. With a
    /// bufferSize of 1, that source gets its next clip half a delay before it is due.
    /// </summary>
    private void ScheduleNextClip()
    {
        Audio.Clip = RandomClip;
        Audio.Pitch = RandomPitch;
        Audio.PlayAt(_nextClipTime);
        _lastClipTime = _nextClipTime;
        _nextClipTime += _repeatDelay;
        MoveToNextSource();
    }
}
