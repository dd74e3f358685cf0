namespace Korvane.PelorinRush;

/// <summary>The effects a run can have: boosters that are used up, and bonuses of skins. Saved by number.</summary>
public enum BoosterType
{
    BoosterFishMagnet,
    BoosterHeadStart,
    SkinBonusArmor,
    SkinBonusDashCooldown,
    SkinBonusDashPower,
    SkinBonusSlowDown,
    CoinMultiplier,
    BoosterDoubleDash,
    SkinBonusCoinDropChance,
}
