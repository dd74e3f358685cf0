namespace Korvane.PelorinRush;

/// <summary>A coming level, with its rewards and the skins that it puts on sale.</summary>
public sealed class LevelRewardsListElement : ScrolledListElement<LevelReward>
{
    [SceneField] internal Label _levelLabel = null!;
    [SceneField] internal LevelRewardsIcons _rewardsIcons = null!;
    [SceneField] internal LevelSkinsUnlockedIcons _skinsIcons = null!;

    public override void Refresh()
    {
        _levelLabel.SetNumber(DataCache.Level);
        _rewardsIcons.SetRewards(DataCache.Rewards);
        _skinsIcons.SetSkins(DataCache.Rewards);
    }
}
