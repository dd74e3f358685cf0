namespace Korvane.PelorinRush;

/// <summary>
/// A family of achievements that differ only in their goal. Each id is the family's name and the goal.
/// </summary>
internal sealed class Milestones(string family, params int[] goals)
{
    public static readonly Milestones RunDistance = new("OneDistance", 200, 500, 1000);
    public static readonly Milestones RunCoins = new("OneCoin", 5, 20, 50, 200, 500);
    public static readonly Milestones RunCoinsAsPicked = new("OneCoin", 5, 20, 50, 500);
    public static readonly Milestones RunNearMisses = new("OneNearMiss", 5, 10, 15, 20, 25);
    public static readonly Milestones RunDashes = new("OneDash", 5, 10, 30);
    public static readonly Milestones RunArmorDashes = new("OneArmorDash", 1, 5, 15);
    public static readonly Milestones Distance = new("Distance", 1000, 10_000, 100_000, 500_000);
    public static readonly Milestones NearMisses = new("NearMiss", 20, 50, 200, 1000);
    public static readonly Milestones Dashes = new("Dash", 50, 100, 500, 1000);
    public static readonly Milestones ArmorDashes = new("ArmorDash", 50, 100, 500, 1000);
    public static readonly Milestones CoinSets = new("CoinSet", 5, 50, 500);
    public static readonly Milestones Magnets = new("Magnets", 5, 15, 30);
    public static readonly Milestones HeadStarts = new("HeadStart", 5, 15, 30);
    public static readonly Milestones GoldRushes = new("GoldRush", 10, 50, 500);

    // Made once, so that earning one in a run builds no string.
    private readonly string[] _ids = [.. goals.Select(goal => family + goal)];

    /// <summary>The achievement whose goal is exactly this count, if there is one.</summary>
    public string? ReachedAt(int count) => Array.IndexOf(goals, count) is >= 0 and var index ? _ids[index] : null;

    public IEnumerable<string> ExceededBy(int count) => _ids.Where((_, index) => count > goals[index]);
}
