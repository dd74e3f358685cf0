namespace Korvane.PelorinRush;

/// <summary>The offers for which a screen asks whether a video is ready.</summary>
public enum AdPlacements
{
    RewardedAward,
    DoubleWheelReward,
}
