/*
 * Keeps its own count of real seconds beside the trailer, which is built to the same length. Each
 * update adds to the count, redraws the bar and the countdown, and calls window.Accept once the
 * length is reached, so the reward hangs on _played and not on the animator.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The rewarded video: plays the trailer, counts down to the reward and closes itself at the end.</summary>
internal sealed class VideoAd(ServiceWindow window, float seconds) : Component
{
    private readonly Image _progress = BarFill(Tone.Gold);
    private readonly Label _countdown = Text(30);
    private float _played;

    public static void Open(ServiceWindow window, float seconds)
    {
        var video = new VideoAd(window, seconds);
        AdFrame.Open(window, "VideoAd",
            Trailer.Create(seconds).With(video),
            DarkBar(760, 60, video._progress, video._countdown.Stretched(new Insets(24, 0)))
                .At(Alignment.Bottom, 0, Margin + 40));
    }

    protected override void OnCreate() => ShowProgress();

    protected override void OnUpdate()
    {
        _played += Time.RealDelta;
        ShowProgress();
        if (_played >= seconds)
        {
            window.Accept();
        }
    }

    private void ShowProgress()
    {
        // The length must be above zero. Rounding up shows 5 with 4.2 seconds left, and 0 only at
        // the end.
        _progress.Fill = _played / seconds;
        _countdown.Text = LocalizationManager.Format("house_ad_countdown", (int)MathF.Ceiling(seconds - _played));
    }
}
