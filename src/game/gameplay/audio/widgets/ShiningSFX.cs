namespace Korvane.PelorinRush;

/// <summary>The shimmering loop that the reward screens share.</summary>
public sealed class ShiningSFX : Component
{
    private const float FadeSeconds = 0.2f;

    private static AudioSource _audioSource = null!;

    // One fader, so that a screen opening as another closes is not cut off by the end of the fade-out.
    private static readonly Fader Volume = new(() => _audioSource.Volume, volume => _audioSource.Volume = volume);

    public static void Play()
    {
        _audioSource.Play();
        Volume.FadeTo(1, FadeSeconds);
    }

    public static void Stop() => Volume.FadeTo(0, FadeSeconds).OnComplete(_audioSource.Stop);

    protected override void OnCreate() => _audioSource = Require<AudioSource>();
}
