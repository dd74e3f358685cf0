/*
 * Switches one strip between two layouts, chosen in Refresh by whether the quest list is full.
 * QuestsPanel calls Setup after each reload, which ends swap mode and picks the layout; a closed
 * or vanished advertisement calls Refresh alone, which keeps the mode. In the layout with room,
 * the counter calls back into QuestsPanel.UpdateQuests when it runs out, which leads to Setup
 * again and so to the next countdown. Setup has to come first, since it supplies that panel.
 */
namespace Korvane.PelorinRush;

/// <summary>
/// The strip under the quest list. While there is room it counts down to the next quest and offers it at once for a
/// video; under a full list it offers a swap.
/// </summary>
public sealed class QuestsCounterPanel : Base
{
    public const string ReplaceMissionLoccode = "replace_mission";
    public const string ChooseMissionToReplaceLoccode = "choose_mission_to_replace";

    [SceneField] internal Label _header = null!;
    [SceneField] internal Entity _timerPanel = null!;
    [SceneField] internal Counter _counter = null!;
    [SceneField] internal Entity _adPanel = null!;
    [SceneField] internal Entity _textOr = null!;
    [SceneField] internal Label _textSwap = null!;
    [SceneField] internal Button _adButton = null!;
    [SceneField] internal Entity _videoImage = null!;
    [SceneField] internal Entity _closeImage = null!;

    private readonly RewardedVideo _nextQuestVideo = new(PelorinRushQuestManager.NewQuestPlacement);
    private readonly RewardedVideo _swapVideo = new(QuestManager.ChangePlacement);
    private QuestsPanel _questsPanel = null!;
    /// <summary>
    /// True while the rows show their swap buttons; it also picks the button's image and the
    /// label's text.
    /// </summary>
    private bool _isInSwapMode;

    public void Setup(QuestsPanel panel)
    {
        _questsPanel = panel;
        // Rows hide their swap buttons when they are given data, so the flag has to go back with
        // them.
        _isInSwapMode = false;
        Refresh();
    }

    public void Refresh() => ShowSwapPanel(QuestManager.Instance.IsMaxQuestNumber());

    public void ShowSwapPanel(bool isListFull)
    {
        if (isListFull)
        {
            SetupSwapPanel();
        }
        else
        {
            SetupGetNextQuestPanel();
        }
    }

    public void SetupGetNextQuestPanel()
    {
        _header.Entity.SetActive(true);
        _timerPanel.SetActive(true);
        _adPanel.SetActive(_nextQuestVideo.Offer());
        _textOr.SetActive(true);
        _textSwap.Entity.SetActive(false);
        SetButtonSprite();
        // Both layouts share this button, so each sets its own action.
        _adButton.SetListener(NextQuestButtonClicked);
        UpdateCounter();
    }

    public void SetupSwapPanel()
    {
        // Asked once, so that the header, the button and the text appear or vanish together.
        bool isOffered = _swapVideo.Offer();
        _header.Entity.SetActive(isOffered);
        _timerPanel.SetActive(false);
        // Stops a countdown left from the other layout, as no quest is awaited under a full list.
        _counter.Off();
        _adPanel.SetActive(isOffered);
        _textOr.SetActive(false);
        _textSwap.Entity.SetActive(isOffered);
        _adButton.SetListener(ChangeSwapMode);
        // Passes the present mode back in, only to redraw the image and text to match it.
        SetSwapMode(_isInSwapMode);
    }

    public void UpdateCounter()
    {
        var next = QuestManager.Instance.NextRandomQuestTime();
        _counter.Off();
        // A time already past leaves nothing to count. DateTime.MaxValue must stop here too,
        // because adding a second to it would throw.
        if (next < PlatformServices.TrustedClock.UtcNow || next == DateTime.MaxValue)
        {
            return;
        }

        // The extra second lets the quest that is due arrive before the list reloads.
        _counter.Set(next.AddSeconds(1), turnOn: false);
        // With a quest due at 12:00:00, the reload comes at 12:00:01.
        _counter.On(_questsPanel.UpdateQuests);
        Entity.SetActive(true);
    }

    public void SetButtonSprite()
    {
        _closeImage.SetActive(_isInSwapMode);
        _videoImage.SetActive(!_isInSwapMode);
    }

    public void SetSwapLabel() => _textSwap.Text =
        LocalizationManager.GetLocalizedText(_isInSwapMode ? ChooseMissionToReplaceLoccode : ReplaceMissionLoccode);

    public void NextQuestButtonClicked() => PelorinRushQuestManager.Instance.GetNextQuestForVideo();

    public void ChangeSwapMode()
    {
        // The same button starts the mode and, tapped again, calls it off.
        if (_isInSwapMode)
        {
            EndSwapMode(success: false);
        }
        else
        {
            _questsPanel.StartSwapMode();
            SetSwapMode(true);
        }
    }

    /// <summary>The mode ends however the video went.</summary>
    public void EndSwapMode(bool success)
    {
        _questsPanel.EndSwapMode(success: false);
        SetSwapMode(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        QuestManager.QuestSwapped.Add(EndSwapMode);
        // Either event may change whether a video can be offered, so the layout is worked out
        // again.
        AdController.AdvertisementClosed.Add(Refresh);
        AdController.AdvertisementDisappeared.Add(Refresh);
    }

    private void SetSwapMode(bool on)
    {
        _isInSwapMode = on;
        SetButtonSprite();
        SetSwapLabel();
    }
}
