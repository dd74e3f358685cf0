namespace Korvane.Platform;

/// <summary>What the game service knows of the player, under its own ids.</summary>
public sealed record PlayerProfile
{
    public string Name { get; init; } = Environment.UserName;

    public SortedSet<string> Achievements { get; init; } = [];

    public Dictionary<string, long> BestScores { get; init; } = [];
}
