namespace Korvane.Common;

/// <summary>What the servers know the game by.</summary>
public sealed record GeneralConfig(string AppName);
