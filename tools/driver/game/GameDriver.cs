namespace Korvane.PelorinRush.Driver;

/// <summary>The whole shipped game without a window, booted through its real scenes.</summary>
public sealed class GameDriver : HeadlessHost
{
    private GameDriver(string? dataFolder, Func<LaunchOptions, LaunchOptions>? adjust)
        : base(dataFolder, adjust)
    {
    }

    /// <summary>Starts the game and waits until the loading screen has gone.</summary>
    /// <param name="withTutorial">Without it, the player is one who has been taught everything.</param>
    public static GameDriver Launch(
        string? dataFolder = null, Func<LaunchOptions, LaunchOptions>? adjust = null, bool withTutorial = false)
    {
        var game = new GameDriver(
            dataFolder, options => (adjust?.Invoke(options) ?? options) with { SkipTutorial = !withTutorial });
        game.Boot();
        return game;
    }
}
