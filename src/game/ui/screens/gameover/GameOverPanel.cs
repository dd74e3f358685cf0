using static Korvane.Common.AnalyticsManager;

namespace Korvane.PelorinRush;

/// <summary>What a run came to: its completed quests, then the score with an offer to double the coins.</summary>
public sealed partial class GameOverPanel : Panel
{
    [SceneField] internal QuestsSummaryPanel _questsPanel = null!;
    [SceneField] internal Entity _scoreBoxPanel = null!;

    /// <summary>The part of the score box that the leaderboard takes the place of.</summary>
    [SceneField] internal Entity _scorePanel = null!;

    [SceneField] internal NewHighscoreIndicator _newHighscoreLabel = null!;
    [SceneField] internal ServerHighscoreList _highscoresList = null!;
    [SceneField] internal GameOverHighscoresPanel _gameOverHighscoresPanel = null!;
    [SceneField] internal Button _topPlayersButton = null!;

    /// <summary>Leads to the menu. The back key presses it unless the leaderboard is showing.</summary>
    [SceneField] internal Button _playButton = null!;

    [SceneField] internal Button? _skipTweenButton;

    public override void Initialize(PanelManager? manager)
    {
        base.Initialize(manager);
        _doublePointsButton.Clicked += DoubleCoins;
        _topPlayersButton.Clicked += () => ShowLeaderboard(_scorePanel.ActiveSelf);
        _skipTweenButton?.Clicked += FastForward;
        BuildEndAnimations();
    }

    public override void OnOpen()
    {
        base.OnOpen();
        _highScoreTween.Rewind();
        _crabTween.Rewind();
        _gameOverHighscoresPanel.Close();

        if (PelorinRushQuestManager.Instance.QuestsCompletedInRun.Count > 0)
        {
            _scoreBoxPanel.SetActive(false);
            _questsPanel.Open(OpenScoreBox);
        }
        else
        {
            OpenScoreBox();
        }

        AnalyticsManager.Instance.ScreenVisit("GameOver");
    }

    public override void OnClose()
    {
        base.OnClose();
        _tweenSequence?.Rewind();
        _highScoreTween.Rewind();

        // A count cut short by another screen never reaches its last step, which gives the back key back.
        HardwareButton.IsActive = true;
        SoundManager.Instance.FadeInMusic(0.2f);
    }

    // Late, so that the buttons, whose keys come back on, do not act on the same press.
    protected override void OnLateUpdate()
    {
        if ((Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Enter))
            && _skipTweenButton is { Entity.ActiveInHierarchy: true }
            && IsOpened && Manager is { ChangedThisFrame: false } && _countUpFrame != Time.FrameCount)
        {
            FastForward();
        }
    }

    private void OpenScoreBox()
    {
        TutorialManager.SendTutorialEvent(TutorialEvents.EndGameWindowOpened);

        _questsPanel.Close();
        _highscoresList.Refresh();
        _newHighscoreLabel.Entity.SetActive(false);
        _scoreBoxPanel.SetActive(true);
        ShowLeaderboard(false);

        var score = ScoreCalculator.CalculateFinalScore();
        CountUp(score);
        AnalyticsHelper.LogSoftCurrency(score.Coins, AcquisitionSource.Promotion, "ingame_gathered");
        SetSkippable(true);
    }

    private void ShowLeaderboard(bool shown)
    {
        _topPlayersButton.Require<HardwareButton>().Enabled = shown;
        _playButton.Require<HardwareButton>().Enabled = !shown;
        _topPlayersButton.GetInChildren<LocalizeLabel>()?.SetLocalizedText(shown ? "gameover_score" : "menu_ranks");
        _scorePanel.SetActive(!shown);
        if (shown)
        {
            _gameOverHighscoresPanel.Open();
        }
        else
        {
            _gameOverHighscoresPanel.Close();
        }
    }

    private void FastForward() => _tweenSequence?.Complete();

    private void SetSkippable(bool skippable)
    {
        if (_skipTweenButton is not null)
        {
            _skipTweenButton.Entity.SetActive(skippable);
            HardwareButton.IsActive = !skippable;
        }
    }
}
