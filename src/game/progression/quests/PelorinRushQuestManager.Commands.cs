/*
 * Lets the debug console force the level, the active quests and their completion. The commands are
 * static and work on the live Instance; RegisterCommands, called from Initialize, registers each
 * under its method's name.
 */
namespace Korvane.PelorinRush;

// The debug console's commands.
public sealed partial class PelorinRushQuestManager
{
    /// <summary>
    /// Pads or trims the history to the number of quests that reaches the level. Raises no event, and owes no rewards.
    /// </summary>
    public static void SetLevel(int aNewLevel)
    {
        // Sums the quests needed at each level below the target: level 3 adds those for 1 and 2,
        // and level 1 gives 0, which empties the history.
        var target = Enumerable.Range(1, Math.Clamp(aNewLevel, 1, MaxLevel) - 1).Sum(GetQuestsNeddedForLevel);
        var completed = Instance.Data.Completed;
        completed.AddRange(Enumerable.Repeat("fake", Math.Max(target - completed.Count, 0)));
        // The padding has made the count at least the target, so this is never negative. With a
        // target of 5, a history of 7 loses its first 2, and one of 3 was padded to 5 and loses
        // none.
        completed.RemoveRange(0, completed.Count - target);
        (Instance.Data.RewardedLevel, Instance.Data.RewardsPaidOfNextLevel) = (Instance.Level.Level, 0);
    }

    public static void AddRandomQuestCmd() => Instance.AddRandomQuest();

    public static void ClearQuests()
    {
        // Done while the list still holds the quests, or the dropped ones would go on listening to
        // the game.
        Instance.Data.Active.ForEach(quest => quest.RemoveHandlers());
        Instance.Data.Active.Clear();
        Instance.ForgetAbandonedQuests();
    }

    public static void CompleteQuest(int count)
    {
        // Complete only queues a quest for the summary, which pays it later; its progress stays as
        // it is. A count above the number of active quests takes them all, and 0 or less takes
        // none.
        foreach (var quest in Instance.ActiveQuests.Take(count))
        {
            Instance.Complete(quest);
        }
    }

    private static void RegisterCommands()
    {
        var console = PlatformServices.Console;
        console.Register(nameof(SetLevel), SetLevel);
        console.Register(nameof(AddRandomQuestCmd), AddRandomQuestCmd);
        console.Register(nameof(ClearQuests), ClearQuests);
        console.Register(nameof(CompleteQuest), CompleteQuest);
    }
}
