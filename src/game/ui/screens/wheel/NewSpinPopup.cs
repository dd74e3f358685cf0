/*
 * Runs as a chain: SetSpins fills in the count and pops the reward up, and the end of that tween
 * calls PlaySparks, which pops up the hint to tap and plays the particles. Both tweens are built
 * paused in OnCreate and kept alive, so SetSpins needs the popup to have been created.
 */
namespace Korvane.PelorinRush;

/// <summary>Announces the free spins that the main menu has claimed.</summary>
public sealed class NewSpinPopup : Panel
{
    private const float PopSeconds = 0.5f;

    [SceneField] internal Entity _reward = null!;
    [SceneField] internal FreeSpinsCountPanel _freeSpinsCountPanel = null!;
    [SceneField] internal Label _text = null!;
    [SceneField] internal ParticleSystem _sparks = null!;
    [SceneField] internal Transform _tapToContinue = null!;

    private Tween _rewardTween = null!;
    private Tween _tapToContinueTween = null!;

    public static bool isOpen { get; private set; }

    public override void OnOpen()
    {
        base.OnOpen();
        isOpen = true;
    }

    public override void OnClose()
    {
        base.OnClose();
        // Returns the hint to scale 0, or the next opening would show it before the reward has
        // popped up.
        _tapToContinueTween.Rewind();
        isOpen = false;
    }

    public void SetSpins(int count)
    {
        _freeSpinsCountPanel.SetupIcons(count);
        _text.SetNumber(count, $"x {LocalizationManager.GetLocalizedText("SpinReward")}");
        _rewardTween.Restart();
    }

    public void PlaySparks()
    {
        _tapToContinueTween.Restart();
        _sparks.Play();
    }

    protected override void OnCreate()
    {
        _tapToContinueTween = _tapToContinue.TweenScale(0, PopSeconds).From().KeepAlive().Paused();
        _rewardTween = _reward.Transform.TweenScale(0, PopSeconds).From().OnComplete(PlaySparks).KeepAlive().Paused();
    }
}
