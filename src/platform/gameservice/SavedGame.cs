namespace Korvane.Platform;

/// <summary>The details of a saved game, without its data.</summary>
public sealed record SavedGame(string Name, TimeSpan PlayedTime = default, string Description = "");
