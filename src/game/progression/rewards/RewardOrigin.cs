namespace Korvane.PelorinRush;

/// <summary>Where a reward was won.</summary>
public enum RewardOrigin
{
    Wheel,
    LevelUp,

    /// <summary>A wheel reward granted once more, for a video.</summary>
    WheelDouble,
}
