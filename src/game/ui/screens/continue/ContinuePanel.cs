/*
 * Runs the offer to continue after a death, from the price to the count back into the run.
 * Initialize builds the reusable tweens and subscribes; OnOpen fixes the price and calls Offer,
 * whose three-second clock ends in Abort and the game over. Gems or a watched video lead through
 * AcceptOffer to StartCountdown, and CountDown finally closes the panel and tells ContinueManager.
 * The stage decides whether a resume restarts the clock and which tutorial events count.
 */
namespace Korvane.PelorinRush;

/// <summary>Offers, against the clock, to go on after a death for gems or a video, and counts back in.</summary>
public sealed class ContinuePanel : Panel
{
    public const string ContinuePlacement = "Continue";
    public const int COUNTDOWN_SECONDS = 3;

    public static readonly BetterEvent ContinuePanelOpened = new();

    [SceneField] internal Entity _headerText = null!;
    [SceneField] internal Entity _line = null!;
    [SceneField] internal Entity _clockObject = null!;
    [SceneField] internal Entity[] _addCurrencyButtons = [];
    [SceneField] internal Label _coinPrice = null!;
    [SceneField] internal Button _buttonSaveForVideo = null!;
    [SceneField] internal Button _buttonSaveForCoins = null!;
    [SceneField] internal Button _buttonNo = null!;
    [SceneField] internal Label _resumeGameCountdown = null!;
    [SceneField] internal GameOverPanel _gameOverPanel = null!;
    [SceneField] internal Image _background = null!;
    [SceneField] internal Image _clockFill = null!;
    [SceneField] internal AudioSource _countdownSFX = null!;

    private readonly RewardedVideo _video = new(ContinuePlacement);
    private readonly TutorialGift _gift = new(TutorialManager.CONTINUE_FREE_HC);
    /// <summary>
    /// These four tweens are built once, kept alive and replayed by Restart or Rewind at each offer
    /// or number.
    /// </summary>
    private Tween _grow = null!;
    private Tween _fade = null!;
    private Tween _fill = null!;
    private Tween _countdownSFXFadeTween = null!;
    /// <summary>
    /// The pending Abort. Every way out of the offer has to cancel it, or the game over would
    /// strike during the count back in.
    /// </summary>
    private Timer.Task? _countdownCallback;
    private int _countdownValue = COUNTDOWN_SECONDS;
    private int _continuePrice;
    private Stage _stage;

    /// <summary>
    /// Only Offering has a deadline that OnResume may restart; the other stages must not run into
    /// Abort.
    /// </summary>
    private enum Stage
    {
        Offering,
        FreeOffer,
        WatchingAd,
        CountingDown,
    }

    private static ContinueManager Continues => ContinueManager.Instance;

    public override void Initialize(PanelManager? manager)
    {
        base.Initialize(manager);
        // Each number comes back to its start, ready for the next.
        _grow = _resumeGameCountdown.Transform.TweenScale(1, 0.9f).KeepAlive().Paused().OnComplete(() => _grow.Rewind());
        // The delay and the fade add up to 0.9 s, the length of the growth, so each number is gone
        // before the next second.
        _fade = _resumeGameCountdown.TweenAlpha(0, 0.3f).WithDelay(0.6f).KeepAlive().Paused()
            .OnComplete(() => _fade.Rewind());
        // Lasts as long as the timer in StartClock, so the clock face is full just as the offer
        // lapses.
        _fill = _clockFill.TweenFill(1, COUNTDOWN_SECONDS).From(0).WithEase(Ease.Linear).KeepAlive().Paused();
        _countdownSFXFadeTween = _countdownSFX.TweenVolume(0, 0.3f).KeepAlive().Paused().OnComplete(_countdownSFX.Stop);
        _buttonSaveForVideo.Clicked += ContinueForVideo;
        _buttonSaveForCoins.Clicked += ContinueForGems;
        _buttonNo.Clicked += Abort;
        TutorialManager.TutorialEvent.Add(OnTutorialEvent);
        InAppPanel.InAppPanelOpened.Add(OnShopOpened);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        // Read once for each opening, so the sum charged later is the sum shown.
        _continuePrice = Continues.GetContinuePrice();
        _coinPrice.SetNumber(_continuePrice);
        _gift.Open();
        Offer();
        // Raised last, so that a listener answering with the free offer changes a finished layout;
        // Offer would otherwise show the hidden buttons again.
        ContinuePanelOpened.Invoke();
    }

    public override void OnResume()
    {
        if (_stage == Stage.Offering)
        {
            StartClock();
        }
    }

    /// <summary>
    /// Rebuilds the ordinary offer from any stage: at opening, after an unfinished video, and when
    /// a free offer ends. It undoes what the free offer hid or disabled, and grants a new three
    /// seconds.
    /// </summary>
    private void Offer()
    {
        _stage = Stage.Offering;
        ShowOffer(true);
        LeadToShop(true);
        // Has to follow ShowOffer, which switches every button on. The video is offered only
        // before the first continue of the run is used.
        _buttonSaveForVideo.Entity.SetActive(Continues.ContinuesUsedCount == 0 && _video.Offer());
        _background.Enabled = true;
        StartClock();
    }

    private void ShowOffer(bool shown)
    {
        Entity[] buttons = [_buttonSaveForVideo.Entity, _buttonSaveForCoins.Entity, _buttonNo.Entity];
        foreach (var part in (Entity[])[_headerText, _clockObject, _line, .. _addCurrencyButtons, .. buttons])
        {
            part.SetActive(shown);
        }

        // The number takes the place of the offer, so the two are never shown together.
        _resumeGameCountdown.Entity.SetActive(!shown);
    }

    private void LeadToShop(bool leads)
    {
        foreach (var button in _addCurrencyButtons.SelectMany(part => part.GetAllInChildren<Button>()))
        {
            button.Interactable = leads;
        }
    }

    private void StartClock()
    {
        // StopClock fades the sound to silence; the rewind brings the volume back before it plays
        // again.
        _countdownSFXFadeTween.Rewind();
        _countdownSFX.Play();
        _fill.Restart();
        _countdownCallback?.Abort();
        _countdownCallback = Timer.InvokeDelayed(COUNTDOWN_SECONDS, Abort);
    }

    private void StopClock()
    {
        _countdownSFXFadeTween.Play();
        _countdownCallback?.Abort();
        _fill.Pause();
    }

    private void ContinueForGems()
    {
        // Stopped before paying, so the offer can't lapse meanwhile. If an ordinary payment fails,
        // the clock stays still until OnResume restarts it.
        StopClock();
        if (CurrencyManager.Instance.PurchaseWithHardCurrency(_continuePrice, CurrencySpentFor.Continue))
        {
            AcceptOffer();
            SoundManager.Instance.FadeInMusic(0.2f);
            StartCountdown();
            TutorialManager.SendTutorialEvent(TutorialEvents.Continued);
        }
        else if (_stage == Stage.FreeOffer)
        {
            // Gems gone since the gift, as with a cloud copy taken meanwhile, leave the free offer no way on, and its
            // lesson's hint would keep the back key from the ordinary one.
            Offer();
            TutorialManager.SendTutorialEvent(TutorialEvents.FreeContinueUnpaid);
        }
    }

    private void ContinueForVideo()
    {
        AcceptOffer();
        // Set before the video shows, so that a resume during it doesn't start the clock behind
        // it.
        _stage = Stage.WatchingAd;
        _video.Show(watched =>
        {
            if (watched)
            {
                Continues.AdWatched();
                StartCountdown();
            }
            else
            {
                Offer();
            }
        });
    }

    private void AcceptOffer()
    {
        RewindAudio.Rewind(AudioType.Ingame);
        StopClock();
        ShowOffer(false);
    }

    private void StartCountdown()
    {
        _stage = Stage.CountingDown;
        Continues.ContinueCountdownStart();
        _background.Enabled = false;
        _countdownValue = COUNTDOWN_SECONDS;
        // Runs at once and then each second: 3, 2, 1 and 0 appear at 0, 1, 2 and 3 s, and the call
        // at 4 s finds -1 and closes the panel.
        InvokeRepeating(CountDown, 0, 1);
    }

    private void CountDown()
    {
        if (_countdownValue >= 0)
        {
            _resumeGameCountdown.SetNumber(_countdownValue--);
            _grow.Restart();
            _fade.Restart();
            return;
        }

        // Ends the repetition, which would otherwise pop and report the end again a second later.
        CancelInvoke();
        Pop();
        Continues.ContinueCountdownEnd();
    }

    private void Abort()
    {
        SoundManager.Instance.FadeInMusic(0.4f);
        // Also needed when the player declines, as the timer is still pending then and would bring
        // a second game over.
        StopClock();
        Pop();
        GameMaster.Instance.GameOver();
        _gameOverPanel.Open();
    }

    private void OnShopOpened()
    {
        // The shop can open while this panel is hidden, and then there is no clock to stop.
        if (Entity.ActiveInHierarchy)
        {
            StopClock();
        }
    }

    private void OnTutorialEvent(string name)
    {
        // The tutorial has heard the event first. Only gems that it has given at this offer make the offer free: without
        // them the only way on would cost the player's own.
        if (name == TutorialEvents.FreeContinue && _gift.IsJustGiven)
        {
            _stage = Stage.FreeOffer;
            _buttonSaveForVideo.Entity.SetActive(false);
            _buttonNo.Entity.SetActive(false);
            _clockObject.SetActive(false);
            // With no deadline, the offer waits for the payment or for the event that ends it.
            _countdownCallback?.Abort();

            // Its only button must stay one that the player can pay: the shops would take gems for coins and boosters.
            LeadToShop(false);
        }
        else if (name == TutorialEvents.EndFreeContinue && _stage == Stage.FreeOffer)
        {
            Offer();
        }
    }
}
