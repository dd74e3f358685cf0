namespace Korvane.PelorinRush;

/// <summary>Fades its group out for a spin: the prize is paid at the start, and a balance would give it away.</summary>
public sealed class HiddenWhileSpinning : Component
{
    protected override void OnCreate()
    {
        var group = Require<CanvasGroup>();
        var fade = group.TweenAlpha(0, 0.12f).KeepAlive().Paused();
        WheelOfFortune.SpinStarted.Add(() =>
        {
            group.Interactable = false;
            fade.Restart();
        });
        WheelOfFortune.SpinEnded.Add(() =>
        {
            group.Interactable = true;
            fade.Rewind();
        });
    }
}
