namespace Korvane.PelorinRush;

/// <summary>
/// The game's quest service: quests begin after the dash tutorial and refill on a clock, and completed ones wait in the
/// active list until the summary at the end of the run pays them.
/// </summary>
public sealed partial class PelorinRushQuestManager : QuestManager
{
    public const string NewQuestPlacement = "NewQuest";
    public const string TAP_RIGHT_TO_DASH = TutorialSequences.Dash;

    private readonly HashSet<QuestImplementation> _awarded = [];
    private bool _initQuestsOnStateChange;
    private Timer.Task? _nextCheck;

    public static new PelorinRushQuestManager Instance => (QuestManager.Instance as PelorinRushQuestManager)!;

    /// <summary>The quests for the summary to show. They stay here, paid or not, until it clears them.</summary>
    public List<QuestImplementation> QuestsCompletedInRun { get; } = [];

    public int CoinsFromQuestsInLastRun { get; set; }

    /// <summary>Draws the quests that are due, and arms the reminder and the next check.</summary>
    public void UpdateQuests()
    {
        DrawDueQuests();
        if (!IsMaxQuestNumber())
        {
            NotificationManager.Instance.RegisterNotification(NextRandomQuestTime(), "Quests");
        }

        _nextCheck?.Abort();
        _nextCheck = Timer.InvokeDelayed((float)(NextRandomQuestTime() - Now).TotalSeconds, UpdateQuests);
    }

    public override void Complete(QuestImplementation quest)
    {
        if (Data.Active.Contains(quest) && !QuestsCompletedInRun.Contains(quest))
        {
            QuestsCompletedInRun.Add(quest);
        }
    }

    /// <summary>Records and pays a quest, unless that has been done.</summary>
    public void AwardGiven(QuestImplementation quest)
    {
        _awarded.Add(quest);
        if (Retire(quest))
        {
            (quest as QuestWithAwardImplementation)?.GiveAward();
            UpdateQuests();

            // Paid and saved together, or a game that is killed now pays the quest again at the next summary.
            PersistentStorage.Save();
        }
    }

    public void ClearGivenAwards()
    {
        CoinsFromQuestsInLastRun = int.CreateSaturating(QuestsCompletedInRun
            .OfType<QuestWithAwardImplementation>()
            .Sum(quest => (long)Math.Max(quest.GetAwardAmount(), 0)));
        QuestsCompletedInRun.Clear();
        _awarded.Clear();
    }

    public void GetNextQuestForVideo() => new RewardedVideo(NewQuestPlacement).Show(watched =>
    {
        if (watched)
        {
            AddRandomQuest();
        }
    });

    /// <summary>Does nothing: the quests load with the store.</summary>
    public void Load()
    {
    }

    /// <summary>Does nothing: quests count only while a run raises events.</summary>
    public void DisableQuests()
    {
    }

    /// <inheritdoc cref="DisableQuests"/>
    public void EnableQuests()
    {
    }

    protected override void Initialize()
    {
        base.Initialize();
        StartCountingLevelRewards();
        PayLevelRewards();
        FindCompletedQuests();
        PersistentStorage.Loaded.Add(OnStoreLoaded);
        GameMaster.GameStateChanged.Add(OnGameStateChanged);
        RegisterCommands();
        if (TutorialManager.IsSequenceFinished(TAP_RIGHT_TO_DASH))
        {
            UpdateQuests();
        }
        else
        {
            TutorialManager.SequenceFinished.Add(OnSequenceFinished);
        }
    }

    // A completed quest that is skipped or swapped while it waits must not be paid as well.
    private protected override void OnQuestRemoved(QuestImplementation quest) => ForgetAbandonedQuests();

    // Nothing else would pay a completed quest that leaves before its summary, nor a level that it reaches.
    private protected override void LetGo(QuestImplementation? quest, Action<QuestImplementation?> remove)
    {
        if (quest is { IsComplete: true } && QuestsCompletedInRun.Remove(quest))
        {
            AwardGiven(quest);
        }
        else
        {
            remove(quest);
        }

        PayLevelRewards();
    }

    private void DrawDueQuests()
    {
        var isFirstDraw = Data.LastRandomQuestTime == 0;
        var (now, due) = (Now, NextRandomQuestTime());
        while ((isFirstDraw || due < now) && AddRandomQuest() is not null)
        {
            due = isFirstDraw ? due : due.AddMinutes(QuestsTimeSpan);
        }
    }

    /// <summary>The pending check runs on game time, and knows nothing of another save's clock.</summary>
    private void CatchUpWithClock()
    {
        if (_nextCheck is not null)
        {
            UpdateQuests();
        }
    }

    private void OnStoreLoaded()
    {
        StartCountingLevelRewards();
        ForgetAbandonedQuests();
        FindCompletedQuests();
        CatchUpWithClock();
    }

    private void ForgetAbandonedQuests() =>
        QuestsCompletedInRun.RemoveAll(quest => !Data.Active.Contains(quest) && !_awarded.Contains(quest));

    private void FindCompletedQuests() => Data.Active.FindAll(quest => quest.IsComplete).ForEach(Complete);

    private void OnGameStateChanged(eGameState state)
    {
        if (state == eGameState.eGameState_Gameplay)
        {
            CoinsFromQuestsInLastRun = 0;
        }

        if (_initQuestsOnStateChange)
        {
            _initQuestsOnStateChange = false;
            UpdateQuests();
        }
    }

    private void OnSequenceFinished(string sequenceId)
    {
        if (sequenceId == TAP_RIGHT_TO_DASH)
        {
            _initQuestsOnStateChange = true;
            TutorialManager.SequenceFinished.Remove(OnSequenceFinished);
        }
    }
}
