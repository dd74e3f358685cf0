/*
 * Presents a prize that WheelOfFortune has already paid as the spin began, so closing this panel
 * loses nothing. The wheel opens it and then calls SetReward, which fills in the prize and starts
 * the currency animation after a short delay. Enabling it locks the close button for 2.5 seconds
 * and offers the video if one is ready. A watched video pays the same reward a second time.
 */
using static Korvane.Common.AnalyticsManager;

namespace Korvane.PelorinRush;

/// <summary>Shows what the wheel has paid, and offers to pay it again for a video.</summary>
public sealed class WheelOfFortuneRewardPanel : Panel
{
    public const string ANALYTICS_AD = "WheelDoubleReward";

    private const float ClosingDelay = 2.5f;
    private const float CurrencyDelay = 0.7f;

    [SceneField] internal WheelOfFortuneReward _reward = null!;
    [SceneField] internal Entity _stars = null!;
    [SceneField] internal Label _niceText = null!;
    [SceneField] internal Button _doubleButton = null!;
    [SceneField] internal Entity _tapToContinueText = null!;
    [SceneField] internal Button _closeButton = null!;

    private readonly RewardedVideo _video = new(ANALYTICS_AD);
    private Reward _currentReward;

    public override void OnOpen()
    {
        base.OnOpen();
        ShiningSFX.Play();
        _stars.SetActive(true);
    }

    public override void OnClose()
    {
        base.OnClose();
        ShiningSFX.Stop();
    }

    /// <summary>
    /// The material is the sector's index modulo 2, so the prize keeps the look it has on the disc.
    /// </summary>
    public void SetReward(Reward reward, int material)
    {
        _currentReward = reward;
        _niceText.Text = CheerManager.GetRandomCheer();
        _reward.SetReward(reward, material);
        Timer.InvokeDelayed(CurrencyDelay, AddCurrencyAnimation);
    }

    public void DoubleButtonClicked() => _video.Show(watched =>
    {
        if (watched)
        {
            AddDoubledReward();
        }
    });

    protected override void OnCreate() => InitDoubleButton();

    protected override void OnEnable()
    {
        _closeButton.Interactable = false;
        _tapToContinueText.SetActive(false);
        ShowDoubleButton();
        Timer.InvokeDelayed(ClosingDelay, EnableClosing);
    }

    private void InitDoubleButton() => _doubleButton.SetListener(DoubleButtonClicked);

    /// <summary>
    /// Readiness is checked once, on enabling; an ad that loads later doesn't bring the button up.
    /// </summary>
    private void ShowDoubleButton() => _doubleButton.Entity.SetActive(
        AdController.Instance.IsAdReady(AdProvider.AdType.VideoNonSkipable, nameof(AdPlacements.DoubleWheelReward)));

    private void EnableClosing()
    {
        _closeButton.Interactable = true;
        // The hint to tap is held back while the video is on offer; AddDoubledReward shows it once
        // the offer is used.
        _tapToContinueText.SetActive(!_doubleButton.Entity.ActiveSelf);
    }

    private void AddCurrencyAnimation() => CurrencyAnimation.Instance.RewardAdded(_currentReward, _reward.Transform);

    private void AddDoubledReward()
    {
        // Pays the plain reward, not a doubled one: 50 at the spin and 50 here make the 100 that
        // DoubleReward goes on to display.
        RewardManager.Instance.AddReward(_currentReward, RewardOrigin.WheelDouble);
        _reward.DoubleReward(_currentReward);
        AddCurrencyAnimation();
        // Takes the offer away, so that one prize can't be doubled twice.
        _doubleButton.Entity.SetActive(false);
        _tapToContinueText.SetActive(true);
    }
}
