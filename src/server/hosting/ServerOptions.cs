using System.Globalization;

namespace Korvane.PelorinRush.Server;

/// <summary>The server's settings; each is a command-line option of the same name.</summary>
public sealed record ServerOptions
{
    public string Database { get; init; } = "players.db";

    /// <summary>A folder with a configuration to hand out for each segment: A.json and B.json.</summary>
    public string? Configs { get; init; }

    /// <summary>How many new players one address may create in an hour.</summary>
    public int NewPlayersPerHour { get; init; } = 60;

    /// <summary>The server has no map of addresses, so it places every player in this country.</summary>
    public string Country { get; init; } = HomeCountry();

    private static string HomeCountry() =>
        CultureInfo.CurrentCulture.Name.Split('-')[^1] is [>= 'A' and <= 'Z', _] region ? region : "ZZ";
}
