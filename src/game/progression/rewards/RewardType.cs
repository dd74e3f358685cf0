namespace Korvane.PelorinRush;

/// <summary>What a <see cref="Reward"/> gives.</summary>
public enum RewardType
{
    SoftCurrency,
    HardCurrency,

    /// <summary>A double dash.</summary>
    Booster1,

    /// <summary>A fish magnet.</summary>
    Booster2,

    /// <summary>A head start.</summary>
    Booster3,
    BoostersPack,
    Skin,
    Spin,
}
