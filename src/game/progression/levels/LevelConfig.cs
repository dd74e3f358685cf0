namespace Korvane.PelorinRush;

/// <summary>The rewards of the levels, in rising order. The last row is the highest level.</summary>
public sealed class LevelConfig
{
    public required LevelRewardData[] rewards;

    public int MaxLevel => rewards[^1].Level;

    public LevelRewardData? GetRewardForLevel(int level) => Array.Find(rewards, row => row.Level == level);

    internal void Validate(ContentCheck check)
    {
        var previous = 0;
        check.Table(nameof(rewards), rewards, (level, row) =>
        {
            row.At(nameof(level.Level)).That(level.Level > previous, $"must be above {previous}");
            row.Rows(nameof(level.Rewards), level.Rewards, (reward, place) => reward.Validate(place));
            previous = level.Level;
        });
    }
}
