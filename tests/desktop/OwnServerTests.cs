/*
 * Starts the game without naming a server, so that it runs its own, and looks at the database this
 * keeps in the desktop's data folder.
 */
namespace Korvane.Tests.Desktop;

public sealed class OwnServerTests : IDisposable
{
    private readonly VirtualDesktop _desktop = Desktops.OpenOrSkip();

    private string Database => Path.Combine(_desktop.DataFolder, "players.db");

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void A_new_player_logs_in_to_a_server_in_the_game_itself_which_ends_with_it()
    {
        using ChildProcess game = _desktop.StartGame();
        // The signup shows that a login was answered before the game is told to quit.
        _desktop.AwaitEvent("user_signup");

        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.Empty(game.Errors);
        Assert.True(File.Exists(Database));
    }

    [Fact]
    public void A_damaged_database_is_named_in_one_line_and_the_game_goes_on()
    {
        // The game has not run yet, so its data folder may not exist.
        Directory.CreateDirectory(_desktop.DataFolder);
        File.WriteAllText(Database, "bitten by a shark, and no database any more");
        using ChildProcess game = _desktop.StartGame();
        _desktop.AwaitEvent("Segment");
        // The result is not checked here: if no error comes in time, Assert.Single below fails.
        SpinWait.SpinUntil(() => game.Errors.Length > 0, TimeSpan.FromMinutes(1));

        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.Contains(Database, Assert.Single(game.Errors));
    }
}
