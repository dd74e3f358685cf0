namespace Korvane.PelorinRush;

// Every level pays its rewards once, however it was reached. What has been paid is stored, so that a game closed or
// killed in a level-up pays the rest later, and nothing twice.
public sealed partial class PelorinRushQuestManager
{
    /// <summary>Pays the first reward still owed for the levels reached, and saves; null when none is owed.</summary>
    public Reward? PayNextLevelReward()
    {
        if (OwedLevelRewards().FirstOrDefault() is not ({ } level, { } reward))
        {
            return null;
        }

        RewardManager.Instance.AddReward(reward, RewardOrigin.LevelUp);
        var paid = level == Data.RewardedLevel + 1 ? Data.RewardsPaidOfNextLevel + 1 : 1;
        (Data.RewardedLevel, Data.RewardsPaidOfNextLevel) =
            paid < PaidRewardsOf(level).Count ? (level - 1, paid) : (level, 0);
        PersistentStorage.Save();
        return reward;
    }

    /// <summary>The rewards of the levels reached that are still to pay, in the order that they will be paid.</summary>
    public IEnumerable<Reward> OwedRewards => OwedLevelRewards().Select(owed => owed.Reward!.Value);

    /// <summary>Pays every reward still owed.</summary>
    public void PayLevelRewards()
    {
        while (PayNextLevelReward() is not null)
        {
        }
    }

    /// <summary>The skins only become buyable, so they are announced but never paid.</summary>
    private static List<Reward> PaidRewardsOf(int level) =>
    [
        .. GameConfigManager.Instance.LevelConfig.GetRewardForLevel(level)?.Rewards
            .Where(reward => reward.type != RewardType.Skin) ?? [],
    ];

    private IEnumerable<(int? Level, Reward? Reward)> OwedLevelRewards()
    {
        var rewarded = Data.RewardedLevel ?? Level.Level;
        for (var level = rewarded + 1; level <= Level.Level; level++)
        {
            var skip = level == rewarded + 1 ? Data.RewardsPaidOfNextLevel : 0;
            foreach (var reward in PaidRewardsOf(level).Skip(skip))
            {
                yield return (level, reward);
            }
        }
    }

    /// <summary>A save from before levels kept count has been paid for every level it reached.</summary>
    private void StartCountingLevelRewards() => Data.RewardedLevel ??= Level.Level;
}
