namespace Korvane.PelorinRush;

/// <summary>Replaces the music with the wheel's tune while it spins; the first child cheers as it slows.</summary>
public sealed class WheelOfFortuneSpinningSound : Component
{
    private const float MusicFadeSeconds = 0.35f;

    protected override void OnCreate()
    {
        var spinning = Require<AudioSource>();
        var yuhuu = Transform.Children[0].Require<AudioSource>();
        WheelOfFortune.SpinStarted.Add(() =>
        {
            SoundManager.Instance.FadeOutMusic(MusicFadeSeconds);
            spinning.Play();
        });
        WheelOfFortune.SpinEnding.Add(() =>
        {
            spinning.Stop();
            yuhuu.Play();
        });
        WheelOfFortune.SpinEnded.Add(() => SoundManager.Instance.FadeInMusic(MusicFadeSeconds));
    }
}
