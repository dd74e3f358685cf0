namespace Korvane.Common;

/// <summary>Every achievement, in the order in which they are listed to the player.</summary>
public sealed record AchievementConfig(IReadOnlyList<PlatformIds> Achievements)
{
    public string? GetPlatformDependentId(string achievementId) =>
        PlatformIds.Find(Achievements, achievementId, "Achievement");
}
