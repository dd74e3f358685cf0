namespace Korvane.PelorinRush;

/// <summary>The active quests and the history of completed ones, as the store keeps them.</summary>
public sealed class QuestsPersistentData
{
    public const string questPersistentKey = "kvn.quests.v2";
    public const string actualQuestPersistentKey = "kvn.quests.v2.actual";

    private readonly PersistentList<QuestImplementation> _active = new();
    private Data _data = new();

    public List<QuestImplementation> Active => _active.List;

    /// <summary>The code of every completed quest, in order and with repeats.</summary>
    public List<string> Completed
    {
        get => _data.completed ??= [];
        set => _data.completed = value;
    }

    /// <summary>The ticks of the last attempt to draw a quest; 0 for never, and for a time that cannot be.</summary>
    public long LastRandomQuestTime
    {
        get => _data.lastRandomQuestTime is > 0 and var ticks && ticks < DateTime.MaxValue.Ticks / 2 ? ticks : 0;
        set => _data.lastRandomQuestTime = value;
    }

    /// <summary>Each level up to this one has paid all its rewards; null before anything was recorded.</summary>
    public int? RewardedLevel
    {
        get => _data.rewardedLevel;
        set => _data.rewardedLevel = value;
    }

    /// <summary>How many rewards of the level after <see cref="RewardedLevel"/> have been paid.</summary>
    public int RewardsPaidOfNextLevel
    {
        get => _data.rewardsPaidOfNextLevel;
        set => _data.rewardsPaidOfNextLevel = value;
    }

    /// <summary>The types that the store reads under the quests' keys.</summary>
    public static void RegisterRecords()
    {
        StoredRecord.Register(questPersistentKey, typeof(Data));
        StoredRecord.Register(actualQuestPersistentKey, typeof(PersistentList<QuestImplementation>.PersistentListData));
        StoredRecord.RegisterElements(actualQuestPersistentKey, typeof(QuestImplementation));
        Array.ForEach(QuestTypes.All, StoredRecord.Register);
    }

    /// <summary>Reads the store now, and again whenever it reloads.</summary>
    public void Load()
    {
        RegisterRecords();
        PersistentStorage.RegisterObject(questPersistentKey, ref _data!, reloaded => _data = reloaded);
        _active.Loading += () => Active.ForEach(quest => quest.RemoveHandlers());
        _active.Loaded += () => Active.ForEach(quest => quest.Init(quest.Specification));
        _active.Init(actualQuestPersistentKey);
    }

    /// <summary>The stored record.</summary>
    public sealed class Data
    {
        public List<string>? completed;
        public long lastRandomQuestTime;
        public int? rewardedLevel;
        public int rewardsPaidOfNextLevel;
    }
}
