namespace Korvane.PelorinRush.Server;

/// <summary>A player's own record, as a login returns it. The name is null until the player chooses one.</summary>
public sealed record Player(
    long UserId, string? Name, string? FacebookId, int Highscore, DateTime CreatedAt, DateTime LastLoginAt);
