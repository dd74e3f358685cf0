namespace Korvane.PelorinRush;

/// <summary>Draws, completes, skips and swaps quests. The number completed makes the player's level.</summary>
public partial class QuestManager : Manager<QuestManager>
{
    public const string ChangePlacement = "ChangeQuest";

    /// <summary>Carries whether the video of a swap was watched.</summary>
    public static readonly BetterEvent<bool> QuestSwapped = new();

    [SceneField] public int maxQuestNumber = 3;

    /// <summary>Minutes between new quests.</summary>
    [SceneField] internal int questsTimeSpan = 1440;

    /// <summary>The same for a player who has met fewer than <see cref="shortSpanQuestCount"/> quests.</summary>
    [SceneField] internal int questTimeSpanShort = 1;
    [SceneField] internal int shortSpanQuestCount = 10;

    public static event Action<QuestImplementation>? QuestAdded;

    public static event Action<QuestImplementation>? QuestRemoved;

    public static event Action<QuestImplementation>? QuestCompleted;

    public IReadOnlyList<QuestImplementation> ActiveQuests => Data.Active;

    public QuestsConfig QuestsConfig => GameConfigManager.Instance.QuestsConfig;

    public int QuestsTimeSpan =>
        Data.Completed.Count + Data.Active.Count < shortSpanQuestCount ? questTimeSpanShort : questsTimeSpan;

    private protected static DateTime Now => PlatformServices.TrustedClock.UtcNow;

    private protected QuestsPersistentData Data { get; } = new();

    public static void ForceQuestCompletition(int questIndex)
    {
        if (Instance.ActiveQuests.ElementAtOrDefault(questIndex) is { } quest)
        {
            Instance.Complete(quest);
        }
    }

    public bool IsMaxQuestNumber() => Data.Active.Count >= maxQuestNumber;

    /// <summary>In UTC; the largest date while no quest has ever been drawn.</summary>
    public DateTime NextRandomQuestTime() => Data.LastRandomQuestTime == 0
        ? DateTime.MaxValue
        : new DateTime(Data.LastRandomQuestTime, DateTimeKind.Utc).AddMinutes(QuestsTimeSpan);

    public bool TimeForNewQuest() => Data.LastRandomQuestTime == 0 || NextRandomQuestTime() < Now;

    /// <summary>The share of the wait for the next quest that is still to come.</summary>
    public float NextQuestTimeProgress() => (float)((NextRandomQuestTime() - Now).TotalMinutes / QuestsTimeSpan);

    public bool IsCompleted(QuestSpecification row) => Data.Completed.Contains(row.questCode);

    public bool IsQuestActivable(QuestSpecification row) =>
        !(row.isOneTime && IsCompleted(row)) && !Data.Active.Exists(quest => quest.Specification.Equals(row));

    public List<QuestSpecification> GetAllCompletedQuests() =>
        [.. Data.Completed.Select(QuestsConfig.GetQuestByCode).OfType<QuestSpecification>()];

    /// <summary>Draws a quest that the player can complete, if there is room. Always restarts the clock.</summary>
    public QuestImplementation? AddRandomQuest(string ignoredQuest = "")
    {
        Data.LastRandomQuestTime = Now.Ticks;
        var rows = EligibleRows(ignoredQuest);
        while (!IsMaxQuestNumber() && Draw(rows) is { } row)
        {
            var quest = GetImplementationQuest(row);
            if (quest?.IsPossible() == true)
            {
                AddQuest(quest);
                return quest;
            }

            quest?.RemoveHandlers();
            rows.Remove(row);
        }

        return null;
    }

    public QuestSpecification? RandomQuest(string ignoredQuest = "") => Draw(EligibleRows(ignoredQuest));

    public QuestImplementation? GetImplementationQuest(QuestSpecification? row)
    {
        var quest = row?.InitImplementation();
        quest?.IsNew = true;
        return quest;
    }

    public void AddQuest(QuestImplementation quest)
    {
        Data.Active.Add(quest);
        QuestAdded?.Invoke(quest);
    }

    public void RemoveQuest(QuestImplementation? quest)
    {
        if (quest is not null)
        {
            quest.RemoveHandlers();
            Data.Active.Remove(quest);
            OnQuestRemoved(quest);
            QuestRemoved?.Invoke(quest);
        }
    }

    public virtual void Complete(QuestImplementation quest) => Retire(quest);

    /// <summary>The quest counts toward the level, but pays nothing.</summary>
    public void SkipQuest(QuestImplementation? quest) => LetGo(quest, quest => Retire(quest));

    /// <summary>Replaces the quest by another, for a video.</summary>
    public void SwapQuest(QuestImplementation quest) => new RewardedVideo(ChangePlacement).Show(
        watched =>
        {
            if (watched)
            {
                LetGo(quest, RemoveQuest);
                AddRandomQuest(quest.Specification.questCode);
            }
        },
        announcement: QuestSwapped);

    protected override void Initialize()
    {
        Data.Load();
        PlatformServices.Console.Register(nameof(ForceQuestCompletition), ForceQuestCompletition);
    }

    private protected virtual void OnQuestRemoved(QuestImplementation quest)
    {
    }

    /// <summary>Takes a quest off the list before it is paid, in the given way.</summary>
    private protected virtual void LetGo(QuestImplementation? quest, Action<QuestImplementation?> remove) =>
        remove(quest);

    /// <summary>Moves a quest from the active list to the history. Only an active quest can go, so only once.</summary>
    private protected bool Retire(QuestImplementation? quest)
    {
        if (quest is null || !Data.Active.Contains(quest))
        {
            return false;
        }

        RemoveQuest(quest);
        MarkAsCompleted(quest);
        return true;
    }

    private static QuestSpecification? Draw(List<QuestSpecification> rows)
    {
        var roll = RandomStream.Play.Range(0, rows.Sum(row => row.priority + 1));
        return rows.Find(row => (roll -= row.priority + 1) < 0);
    }

    private List<QuestSpecification> EligibleRows(string ignoredQuest)
    {
        var level = Level.Level;
        return
        [
            .. QuestsConfig.Quests.Where(row =>
                row.minimumLevel <= level && row.questCode != ignoredQuest && IsQuestActivable(row)),
        ];
    }
}
