using System.Net.Sockets;
using Korvane.PelorinRush.Server;

namespace Korvane.PelorinRush.Desktop;

/// <summary>
/// Hosts the game server for a player who has named none. Should that fail, the game plays on offline.
/// </summary>
internal static class OwnServer
{
    public static LoopbackServer? StartIfNeeded()
    {
        if (PlatformServices.Online.GameServer != "")
        {
            return null;
        }

        try
        {
            var options = new ServerOptions { Database = Path.Combine(Application.DataFolder, "players.db") };
            var server = new LoopbackServer(
                options, failed: problem => MainThread.Post(() => Report($"{options.Database}: {problem}")));
            PlatformServices.Online.GameServer = server.Address;
            return server;
        }
        catch (SocketException error)
        {
            Report(error.Message);
            return null;
        }
    }

    private static void Report(string problem) => TerminalLog.Fail($"The leaderboard is unavailable: {problem}");
}
