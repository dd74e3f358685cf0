namespace Korvane.PelorinRush;

/// <summary>The only types that a name in the quest table or in a save can create.</summary>
internal static class QuestTypes
{
    public static readonly Type[] All =
    [
        typeof(QuestCollect),
        typeof(QuestTime),
        typeof(QuestDash),
        typeof(QuestJumpOver),
        typeof(QuestNearMiss),
        typeof(QuestGoldRush),
        typeof(QuestSharknado),
        typeof(QuestDistance),
        typeof(QuestNoJump),
        typeof(QuestSkin),
        typeof(QuestSomersault),
        typeof(QuestBooster),
        typeof(QuestDifferentSkins),
    ];

    public static QuestImplementation? Create(string className) =>
        Array.Find(All, type => type.FullName == className) is { } found
            ? (QuestImplementation?)Activator.CreateInstance(found)
            : null;
}
