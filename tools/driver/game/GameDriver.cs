namespace Korvane.PelorinRush.Driver;

/// <summary>The whole shipped game without a window, booted through its real scenes.</summary>
public sealed class GameDriver : HeadlessHost
{
    private GameDriver(string? dataFolder, Func<LaunchOptions, LaunchOptions>? adjust)
        : base(dataFolder, adjust)
    {
    }

    /// <summary>Starts the game and waits until the loading screen has gone.</summary>
    public static GameDriver Launch(string? dataFolder = null, Func<LaunchOptions, LaunchOptions>? adjust = null)
    {
        var game = new GameDriver(dataFolder, adjust);
        game.Boot();
        return game;
    }
}
