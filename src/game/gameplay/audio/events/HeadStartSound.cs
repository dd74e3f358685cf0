namespace Korvane.PelorinRush;

/// <summary>Loops for as long as a head start lasts, and then fades away.</summary>
public sealed class HeadStartSound : Component
{
    private const float FadeSeconds = 1;

    protected override void OnCreate()
    {
        var source = Require<AudioSource>();
        var fade = source.TweenVolume(0, FadeSeconds).KeepAlive().Paused().OnComplete(source.Stop);
        DashManager.HeadStartUsed.Add(() =>
        {
            fade.Rewind();
            source.Play();
        });
        DashManager.HeadStartEnded.Add(() => fade.Play());
    }
}
