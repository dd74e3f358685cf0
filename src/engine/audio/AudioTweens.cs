using Korvane.Engine.Tweening;

namespace Korvane.Engine.Audio;

/// <summary>Fades for audio sources. They run in real time, as sound does.</summary>
public static class AudioTweens
{
    public static Tween TweenVolume(this AudioSource source, float end, float seconds) =>
        Tween.To(() => source.Volume, volume => source.Volume = volume, end, seconds).On(source).InRealTime();
}
