namespace Korvane.Common.Http;

/// <summary>A player as the server knows them. The members' names are the keys of its replies.</summary>
public sealed class User
{
    public long UserId { get; init; }

    /// <summary>Null until the player chooses one.</summary>
    public string? Name { get; set; }

    public string? FacebookId { get; init; }

    public int Highscore { get; set; }

    public DateTime CreatedAt { get; init; }

    public DateTime LastLoginAt { get; init; }

    /// <summary>The place in a leaderboard, counted from 1.</summary>
    public int PlaceNo { get; set; }
}
