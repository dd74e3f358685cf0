namespace Korvane.PelorinRush.Server;

/// <summary>As much of a player as other players get to see.</summary>
public sealed record RankedPlayer(long UserId, string? Name, int Highscore, int PlaceNo);
