namespace Korvane.Common;

/// <summary>Every achievement, in the order in which they are listed to the player.</summary>
public sealed class AchievementConfig() : PlatformIdTable("Achievement")
{
    public required List<PlatformIds> achievements;

    protected override List<PlatformIds> Definitions => achievements;
}
