/*
 * Turns a reward into a change of the player's coins, gems, skins, spins or boosters, and
 * describes reward kinds to the screens. AddReward picks the manager that holds the prize, and
 * also logs currencies and boosters to analytics. The other methods change nothing. BoosterOf is
 * the shared link between reward kinds and booster kinds, on which granting, labels and names
 * depend.
 */
using static Korvane.Common.AnalyticsManager;

namespace Korvane.PelorinRush;

/// <summary>Grants rewards, and gives the screens their icons and texts.</summary>
public sealed class RewardManager : Manager<RewardManager>
{
    public const string WheelProductId = "wheel_reward";
    public const string LevelProductId = "level_reward";

    /// <summary>A booster reward grants one booster, whatever its value says.</summary>
    public void AddReward(Reward reward, RewardOrigin origin)
    {
        var productId = origin == RewardOrigin.Wheel ? WheelProductId : LevelProductId;
        switch (reward.type)
        {
            case RewardType.SoftCurrency:
                // Amount parses the text of the value on each read and throws if it is not a whole
                // number.
                CurrencyManager.Instance.AddSoftCurrency(reward.Amount);
                AnalyticsHelper.LogSoftCurrency(reward.Amount, AcquisitionSource.Promotion, productId);
                break;
            case RewardType.HardCurrency:
                CurrencyManager.Instance.AddHardCurrency(reward.Amount);
                AnalyticsHelper.LogHardCurrency(reward.Amount, AcquisitionSource.Promotion, productId);
                break;
            case RewardType.Skin:
                // Throws for a name that is not in the enum; Reward.Validate is the check that
                // reports such a name in the content.
                SkinManager.Instance.UnlockSkin(Enum.Parse<Skin>(reward.value));
                break;
            case RewardType.Spin:
                WheelOfFortuneManager.Instance.AddSpin(reward.Amount);
                break;
            // The value is not parsed here, so a booster reward works with any text in it.
            case var type when BoosterOf(type) is { } booster:
                BoosterStore.Instance.AddBooster(new Booster(booster));
                AnalyticsHelper.LogBoosterGained(booster);
                break;
        }
    }

    /// <summary>
    /// Null for a kind without an icon of its own, such as BoostersPack, so callers must cope with
    /// a missing sprite.
    /// </summary>
    public Sprite? GetRewardImage(RewardType type) => type switch
    {
        RewardType.SoftCurrency => SpriteDictionary.GetById("Icon_Coin"),
        RewardType.HardCurrency => SpriteDictionary.GetById("Icon_Gem"),
        RewardType.Booster1 => SpriteDictionary.GetById("Icon_DoubleDash"),
        RewardType.Booster2 => SpriteDictionary.GetById("Icon_Magnet"),
        RewardType.Booster3 => SpriteDictionary.GetById("Icon_HeadStart"),
        RewardType.Skin => SpriteDictionary.GetById("Icon_Skin"),
        RewardType.Spin => SpriteDictionary.GetById("Icon_Spin"),
        _ => null,
    };

    /// <summary>The label beside the icon, if the kind of reward has one.</summary>
    public string? GetRewardText(Reward reward) => reward.type switch
    {
        RewardType.SoftCurrency or RewardType.HardCurrency or RewardType.Skin => reward.value,
        var type => BoosterOf(type) is null ? null : reward.value + "x",
    };

    /// <summary>
    /// The key for a booster is built from the name of its BoosterType, so Booster2 looks up
    /// "BoosterFishMagnet_desc". Renaming a BoosterType member therefore breaks its text.
    /// </summary>
    public string GetRewardName(RewardType type) => LocalizationManager.GetLocalizedText(
        type == RewardType.Spin ? "SpinReward" : BoosterOf(type) is { } booster ? $"{booster}_desc" : null);

    /// <summary>
    /// A new booster kind needs a row here to be granted, labelled and named, and one in
    /// GetRewardImage for its icon. Null means that the kind is not a single booster.
    /// </summary>
    internal static BoosterType? BoosterOf(RewardType type) => type switch
    {
        RewardType.Booster1 => BoosterType.BoosterDoubleDash,
        RewardType.Booster2 => BoosterType.BoosterFishMagnet,
        RewardType.Booster3 => BoosterType.BoosterHeadStart,
        _ => null,
    };
}
