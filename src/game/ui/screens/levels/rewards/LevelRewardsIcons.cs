/*
 * Rebuilds the icons from scratch on each call: the old ones go back to their pools, then each
 * currency gets a money icon and each other type but skins a booster icon. LevelRewardsListElement
 * gives the same list to LevelSkinsUnlockedIcons, which draws the skins left out here.
 */
namespace Korvane.PelorinRush;

/// <summary>The icons of a level's rewards, skins aside.</summary>
public sealed class LevelRewardsIcons : PooledIcons
{
    [SceneField] internal Entity _currencyTemplate = null!;
    [SceneField] internal Entity _boosterTemplate = null!;

    public void SetRewards(IEnumerable<Reward> rewards)
    {
        ClearIcons();
        foreach (var reward in rewards)
        {
            if (reward.type is RewardType.SoftCurrency or RewardType.HardCurrency)
            {
                AddIcon(_currencyTemplate).Require<MoneyValue>()
                    .SetValue(reward.value, reward.type == RewardType.HardCurrency);
            }
            else if (reward.type != RewardType.Skin)
            {
                AddIcon(_boosterTemplate).Require<RewardIcon>().SetReward(reward);
            }
        }
    }
}
