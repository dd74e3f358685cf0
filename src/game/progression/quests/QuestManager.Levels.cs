namespace Korvane.PelorinRush;

// The player's level, which follows from the number of completed quests.
public partial class QuestManager
{
    public const int QUESTS_COUNT_BASE = 2;
    public const int QUESTS_COUNT_GROW = 5;

    /// <summary>Carries the new level.</summary>
    public static readonly BetterEvent<int> LevelUp = new();

    /// <summary>At the highest level no quests are done or needed.</summary>
    public LevelData Level
    {
        get
        {
            var (level, done) = (1, GetCompletedQuestsCount());
            while (level < MaxLevel && done >= GetQuestsNeddedForLevel(level))
            {
                done -= GetQuestsNeddedForLevel(level++);
            }

            return level < MaxLevel ? new(level, done, GetQuestsNeddedForLevel(level)) : new(level, 0, 0);
        }
    }

    public bool IsMaxLevel => Level.Level >= MaxLevel;

    private protected static int MaxLevel => GameConfigManager.Instance.LevelConfig.MaxLevel;

    /// <summary>How many quests lead from this level to the next.</summary>
    public static int GetQuestsNeddedForLevel(int level) => (level / QUESTS_COUNT_GROW) + QUESTS_COUNT_BASE;

    public int GetCompletedQuestsCount() => Data.Completed.Count;

    public void MarkAsCompleted(QuestImplementation quest)
    {
        var before = Level.Level;
        Data.Completed.Add(quest.Specification.questCode);
        QuestCompleted?.Invoke(quest);
        if (Level.Level is var after && after != before)
        {
            AnalyticsManager.Instance.LevelUp(before, after);
            LevelUp.Invoke(after);
        }
    }
}
