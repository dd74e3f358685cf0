namespace Korvane.Platform;

/// <summary>How this copy of the game was asked to run.</summary>
public sealed record LaunchOptions
{
    public string DataFolder { get; init; } = UserFolder("PelorinRush");

    /// <summary>Where the game service keeps the player. Two data folders on one profile are two devices.</summary>
    public string ProfileFolder { get; init; } = UserFolder("PelorinRushProfile");

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The game server's address; without one, the settings decide.</summary>
    public string? Server { get; init; }

    /// <summary>Makes a new player one who has been taught everything.</summary>
    public bool SkipTutorial { get; init; }

    public bool Console { get; init; }

    public bool Companion { get; init; }

    /// <summary>Where the companion panel looks for its two configuration files.</summary>
    public string WorkingFolder { get; init; } = ".";

    private static string UserFolder(string name) => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        name);
}
