namespace Korvane.PelorinRush;

/// <summary>The player's level, and how many of the quests that the next one needs are done.</summary>
public readonly record struct LevelData(int Level, int QuestsDone, int QuestsNeeded);
