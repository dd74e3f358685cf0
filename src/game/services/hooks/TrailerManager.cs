namespace Korvane.Common;

/// <summary>The place for a trailer mode, which the game does not have.</summary>
public sealed class TrailerManager : Manager<TrailerManager>;
