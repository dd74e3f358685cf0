namespace Korvane.PelorinRush;

/// <summary>A row of the level table. A skin among the rewards is not given: it becomes buyable for coins.</summary>
public sealed record LevelRewardData(int Level, Reward[] Rewards);
