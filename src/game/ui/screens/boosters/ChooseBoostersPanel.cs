/*
 * Gives the player three seconds to equip boosters, then starts the run. Init subscribes to the
 * events and hides the object; the booster state calls Open, which resets the flags, starts the
 * closing timer and the prompt timer, and grows the cards in. The timer, a background tap or a
 * tutorial event ends in TimerOff, which shrinks the cards, and the end of that animation applies
 * the boosters and calls StartGame. Card clicks and the closing of the shop restart the timer.
 */
namespace Korvane.PelorinRush;

/// <summary>
/// The few seconds before a run in which boosters can be equipped. It is not on the panel stack: it follows the
/// game's state, and starts the run as it closes.
/// </summary>
public sealed class ChooseBoostersPanel : BaseInitializable
{
    public const float DURATION = 3;

    private const float PromptDelay = 1;
    private const float CardTime = 0.5f;
    private const float CardGap = 0.175f;

    [SceneField] internal Transform[] _chooseBoosterElements = [];
    [SceneField] internal Button _backgroundButton = null!;
    [SceneField] internal Transform _tapToContinueText = null!;
    [SceneField] internal Entity _currencyPanel = null!;

    private readonly TutorialGift _gift = new(TutorialManager.BOOSTER_FREE_HC);
    private Timer.Task? _closeTask;
    private Timer.Task? _tapToContinueTask;
    private Tween? _tapToContinueTween;
    /// <summary>
    /// Set by ShowPrompt and cleared when the next opening sets up the prompt; background taps
    /// count only while it is true.
    /// </summary>
    private bool _tapToContinueShown;
    private bool _isClosing;

    private static bool IsChoosing => GameMaster.Instance.gameState == eGameState.eGameState_BoosterScreen;

    private static bool IsShopping => InAppPanel.Instance.IsOpened;

    public override void Init()
    {
        GameMaster.GameStateChanged.Add(OnGameStarted);
        InAppPanel.InAppPanelOpened.Add(InAppPanelOpened);
        InAppPanel.InAppPanelClosed.Add(InAppPanelClosed);
        ChooseBoosterElement.ChooseBoosterElementClicked.Add(OnChooseBoosterElementClicked);
        TutorialManager.TutorialEvent.Add(OnTutorialEvent);
        Entity.SetActive(false);
    }

    public void Open()
    {
        // TimerOff leaves this true after each close. If it were not cleared here, the next
        // countdown would end without closing the panel or starting the run.
        _isClosing = false;
        _gift.Open();
        SetBackgroundButton();
        Entity.SetActive(true);
        _currencyPanel.SetActive(true);
        SetTimer();
        SetTapToContinueTween();
        AnalyticsManager.Instance.ScreenVisit("ChooseBooster");
        Transform.SetAsLastSibling();
        RunTween(open: true);
    }

    private void OnGameStarted(eGameState state)
    {
        if (state == eGameState.eGameState_BoosterScreen)
        {
            Open();
        }
    }

    private void SetBackgroundButton() => _backgroundButton.SetListener(BackgroundButtonClicked);

    /// <summary>
    /// Aborts the pending task first, so that one deadline exists at a time. Each call grants the
    /// full three seconds: a card clicked at 2 s moves the close to 5 s.
    /// </summary>
    private void SetTimer()
    {
        _closeTask?.Abort();
        _closeTask = Timer.InvokeDelayed(DURATION, TimerOff);
    }

    private void SetTapToContinueTween()
    {
        HidePrompt();
        _tapToContinueShown = false;
        _tapToContinueTask = Timer.InvokeDelayed(PromptDelay, ShowPrompt);
    }

    private void ShowPrompt()
    {
        _tapToContinueText.Entity.SetActive(true);
        _tapToContinueShown = true;
        // Swings between full size and 0.8, half a second each way, and never ends by itself, so
        // HidePrompt has to kill it.
        _tapToContinueTween = _tapToContinueText.TweenScale(0.8f, 0.5f).From(Vector3.One)
            .WithLoops(Tween.Forever, LoopKind.Yoyo);
    }

    private void HidePrompt()
    {
        _tapToContinueTask?.Abort();
        _tapToContinueTween?.Kill();
        _tapToContinueText.Entity.SetActive(false);
    }

    /// <summary>
    /// Staggers the cards by 0.175 s, and reverses the order on closing so that the last card
    /// leaves first. With four cards, the turns start at 0, 0.175, 0.35 and 0.525 s.
    /// </summary>
    private void RunTween(bool open)
    {
        var sequence = new Sequence();
        foreach (var (index, card) in _chooseBoosterElements.Index())
        {
            int turn = open ? index : _chooseBoosterElements.Length - 1 - index;
            sequence.Insert(CardGap * turn, open
                ? card.TweenScale(1, CardTime).From(Vector3.Zero).WithEase(Ease.OutBack)
                : card.TweenScale(0, CardTime).WithEase(Ease.InBack));
        }

        // Appended behind the last card's tween, at 1.025 s for four cards, so the run can't start
        // while cards are still shrinking.
        sequence.AppendCallback(open ? OnOpenTweenFinished : OnTimerTurnedOff);
    }

    private void OnOpenTweenFinished() => TutorialManager.SendTutorialEvent(TutorialEvents.BoostersShown);

    /// <summary>
    /// Reached from the timer, the background and the tutorial. The flag lets only the first call
    /// of an opening through; a second closing sequence would call StartGame again.
    /// </summary>
    private void TimerOff()
    {
        _closeTask?.Abort();
        if (!_isClosing)
        {
            _isClosing = true;
            HidePrompt();
            _currencyPanel.SetActive(false);
            RunTween(open: false);
        }
    }

    private void OnTimerTurnedOff()
    {
        Entity.SetActive(false);
        // Must come before StartGame, so that the run begins with the boosters applied.
        BoostersManager.ApplySkinBonusesAndBoosters();
        GameMaster.Instance.StartGame();
    }

    private void BackgroundButtonClicked()
    {
        if (_tapToContinueShown)
        {
            TimerOff();
        }
    }

    private void OnChooseBoosterElementClicked()
    {
        // Once the cards are leaving, a click neither restarts the timer nor reaches the tutorial.
        if (!_isClosing)
        {
            SetTimer();
            TutorialManager.SendTutorialEvent(TutorialEvents.BoosterCardClicked);
        }
    }

    private void InAppPanelOpened()
    {
        // The subscription outlives the opening, so the state check ignores a shop that is opened
        // from elsewhere.
        if (IsChoosing)
        {
            _closeTask?.Abort();
        }
    }

    private void InAppPanelClosed()
    {
        if (IsChoosing)
        {
            // Grants the whole three seconds again, not what was left when the shop opened.
            SetTimer();
        }
    }

    // Only gems that the tutorial has given at this opening hold the screen open, with no prompt: without them the only
    // way on would be to buy a booster with the player's own. The event that frees it frees only that.
    private void OnTutorialEvent(string eventName)
    {
        if (eventName == TutorialEvents.FreeBooster && _gift.IsJustGiven)
        {
            _closeTask?.Abort();
            HidePrompt();
        }
        else if (eventName == TutorialEvents.ResumeCountdown && _gift.IsJustGiven && IsChoosing && !IsShopping)
        {
            // With the shop open nothing closes here; InAppPanelClosed then starts an ordinary
            // countdown.
            TimerOff();
        }
    }
}
