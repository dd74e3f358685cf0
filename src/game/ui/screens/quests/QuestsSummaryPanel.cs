using static Korvane.Common.AnalyticsManager;

namespace Korvane.PelorinRush;

/// <summary>
/// After a run, ticks off and pays its completed quests one by one, lights a star for each, and waits for the level-up
/// popup whenever the stars are full.
/// </summary>
public sealed class QuestsSummaryPanel : Base
{
    private const float FastForwardScale = 100;
    private const float PauseBetweenQuests = 0.3f;

    [SceneField] internal Transform _questsContainer = null!;
    [SceneField] internal Button _nextButton = null!;
    [SceneField] internal LevelPanel _levelPanel = null!;
    [SceneField] internal Entity _rowTemplate = null!;
    [SceneField] internal Transform _coinsLabel = null!;
    [SceneField] internal Button? _skipTweenButton;
    [SceneField] internal LevelUpRewardPanel _levelUpRewards = null!;

    private readonly List<Entity> _elements = [];
    private Sequence _tweenSequence = null!;

    private static PelorinRushQuestManager Quests => PelorinRushQuestManager.Instance;

    /// <param name="next">What the next button does.</param>
    public void Open(Action next)
    {
        Entity.SetActive(true);

        // The run's quests are not counted yet, so this is the level that the run began with.
        _levelPanel.SetLevel(Quests.Level);
        _nextButton.OnClick = next;
        SetSkipTweenButton(true);
        _tweenSequence = CreateSequence();
    }

    /// <summary>An unfinished sequence goes on without its rows, so that every quest is paid.</summary>
    public void Close()
    {
        Entity.SetActive(false);
        _elements.ForEach(row => row.Destroy());
        _elements.Clear();
    }

    public void FastForwardTween()
    {
        _tweenSequence.TimeScale = FastForwardScale;
        HardwareButton.IsActive = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _skipTweenButton?.Clicked += FastForwardTween;
        LevelUpRewardPanel.RewardsClosed.Add(OnRewardsClosed);
        Application.Quitting += PayWhatIsLeft;
    }

    protected override void OnDestroy() => Application.Quitting -= PayWhatIsLeft;

    // Late, so that the next button, whose keys come back on, does not act on the same press.
    protected override void OnLateUpdate()
    {
        bool isEnterOurs = _tweenSequence.IsPlaying && PanelManager.Current is { ChangedThisFrame: false };
        if (_skipTweenButton is { Entity.ActiveInHierarchy: true }
            && (Input.WasPressed(Key.Escape) || (Input.WasPressed(Key.Enter) && isEnterOurs)))
        {
            FastForwardTween();
        }
    }

    // Also after the summary has closed on its sequence. Unpaid quests wait for the next summary, but a level that has
    // been reached is never celebrated again.
    private void PayWhatIsLeft()
    {
        if (!_tweenSequence.IsComplete)
        {
            Quests.PayLevelRewards();
        }
    }

    private Sequence CreateSequence()
    {
        var sequence = new Sequence();
        foreach (var quest in Quests.QuestsCompletedInRun)
        {
            AppendPayment(sequence, quest);
            sequence.Append(_levelPanel.AddStarTween(out bool levelsUp));
            if (levelsUp)
            {
                sequence.AppendCallback(LevelUpRewards);
            }

            sequence.AppendInterval(PauseBetweenQuests);
        }

        return sequence.AppendCallback(Quests.ClearGivenAwards).AppendCallback(() => SetSkipTweenButton(false));
    }

    private void AppendPayment(Sequence sequence, QuestImplementation quest)
    {
        var row = _rowTemplate.Copy(_questsContainer).Require<CompletedQuestElement>();
        _elements.Add(row.Entity);
        sequence
            .AppendCallback(WhileRowLasts(() => row.Show(quest, _questsContainer)))
            .Append(row.Transform.Punch(0.3f, 0.5f))
            .AppendCallback(WhileRowLasts(() => row.Checkmark.Entity.SetActive(true)))
            .Append(row.Checkmark.Punch(0.2f, 0.3f))
            .AppendCallback(() => Quests.AwardGiven(quest))
            .AppendCallback(WhileRowLasts(() => FlyCoins(quest, row)))
            .Append(_coinsLabel.Punch(0.1f, 1));

        Action WhileRowLasts(Action step) => () =>
        {
            if (row.Exists())
            {
                step();
            }
        };
    }

    private void FlyCoins(QuestImplementation quest, CompletedQuestElement row)
    {
        if (_tweenSequence.TimeScale == 1 && quest is QuestWithAwardImplementation paying)
        {
            CurrencyAnimation.Instance.CurrencyAdded(
                paying.GetAwardAmount(), row.RewardPosition, CurrencyType.Soft, 0, playSound: true);
        }
    }

    private void SetSkipTweenButton(bool shown)
    {
        if (_skipTweenButton is not null)
        {
            _skipTweenButton.Entity.SetActive(shown);
            HardwareButton.IsActive = !shown;
        }
    }

    private void LevelUpRewards()
    {
        _tweenSequence.Pause();
        _levelUpRewards.Push();
    }

    private void OnRewardsClosed() => _tweenSequence.Play();
}
