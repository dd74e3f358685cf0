namespace Korvane.PelorinRush;

/// <summary>Fades one value in real time. A new fade takes over from one that is still running.</summary>
internal sealed class Fader(Func<float> read, Action<float> write)
{
    private Tween? _fade;

    public static Fader Of(AudioMixer mixer, string parameter) =>
        new(() => mixer[parameter], value => mixer[parameter] = value);

    public Tween FadeTo(float end, float seconds)
    {
        _fade?.Kill();
        return _fade = Tween.To(read, write, end, seconds).InRealTime();
    }
}
