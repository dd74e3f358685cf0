namespace Korvane.Common;

/// <summary>The place for a prompt to rate the game, which it does not show.</summary>
public sealed class RateUsManager : Manager<RateUsManager>;
