namespace Korvane.PelorinRush;

/// <summary>An entry of the list of rewards that wait at the coming levels.</summary>
public readonly struct LevelReward(int level, Reward[]? rewards)
{
    public int Level { get; } = level;

    public List<Reward> Rewards { get; } = [.. rewards ?? []];
}
