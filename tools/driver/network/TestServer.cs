using Korvane.PelorinRush.Server;

namespace Korvane.PelorinRush.Driver;

/// <summary>
/// A real game server on loopback, with a database of its own. Make it inside a launch or share it between several;
/// it keeps its address and its players while it is stopped.
/// </summary>
public sealed class TestServer : IDisposable
{
    public const string Country = "NZ";

    private readonly TempFolder _folder = new();
    private readonly int _port;

    // Isolated launches get copies of this object, but share the list.
    private readonly List<LoopbackServer> _running = [];

    public TestServer()
    {
        Start();
        (_port, Address) = (_running[0].Port, _running[0].Address);
    }

    public string Address { get; }

    public ServerOptions Options =>
        new()
        {
            Database = _folder.Combine("players.db"),
            Configs = _folder.Path,
            Country = Country,

            // Every test's players come from this machine.
            NewPlayersPerHour = int.MaxValue,
        };

    /// <summary>Pass this as a launch's adjustment to have it play on this server.</summary>
    public LaunchOptions Join(LaunchOptions options) => options with { Server = Address };

    public void AddPlayer(string? name, int score)
    {
        using var players = new PlayerStore(Options.Database);
        var token = Identifiers.New();
        players.LogIn(token, device: "", platform: "");
        players.RaiseHighscore(token, score);
        if (name is not null)
        {
            players.SetName(token, name);
        }
    }

    public void Start()
    {
        // Creates the tables now, so that adding a player never races with the server's start.
        new PlayerStore(Options.Database).Dispose();
        _running.Add(new LoopbackServer(Options, _port));
    }

    public void Stop()
    {
        _running.ForEach(server => server.Dispose());
        _running.Clear();
    }

    public void Dispose()
    {
        Stop();
        _folder.Dispose();
    }
}
