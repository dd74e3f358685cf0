/*
 * Starts one end of the companion link, chosen by _networkRole, after reading an optional address
 * file. A host polls its player count on each update to notice when the last panel leaves. A panel
 * registers its handlers on a client, declares itself ready once connected, and passes incoming
 * messages on through the static ClientRecievedFromServer event. On a disconnect it goes back
 * through ConnectToServer.
 */
using System.Globalization;

namespace Korvane;

/// <summary>Opens the companion link as a host or as a panel. A panel that loses it calls again, for ever.</summary>
public sealed class NetworkConnectionManager : LinkManager
{
    [SceneField] internal NetworkRole _networkRole = NetworkRole.Server;

    /// <summary>A text file in the working folder whose first line is "address:port".</summary>
    [SceneField] internal string _connectionConfigName = "";

    /// <summary>
    /// On a host, raised once when the last player leaves; on a panel, raised at each disconnect.
    /// </summary>
    public Action? onConnectionLost;

    private int _playersConnected;

    public static event Action<string, float>? ClientRecievedFromServer;

    /// <summary>
    /// The handlers are registered on the client that StartClient returns, so every reconnection
    /// has to come through here.
    /// </summary>
    public void ConnectToServer()
    {
        var client = StartClient();
        client.RegisterHandler(LinkMessageType.Connect, OnConnected);
        client.RegisterHandler(LinkMessageType.Disconnect, OnDisconnected);
        client.RegisterHandler(Message.CUSTOM_MESSAGE, OnClientRecievedMessage);
    }

    protected override void OnStart()
    {
        if (_connectionConfigName != "")
        {
            ReadAddress();
        }

        if (_networkRole == NetworkRole.Server)
        {
            StartServer();
        }
        else
        {
            ConnectToServer();
        }
    }

    protected override void OnUpdate()
    {
        if (_networkRole != NetworkRole.Server)
        {
            return;
        }

        // Compares with the count of the previous update: 2 to 1 raises nothing, 1 to 0 raises the
        // event, and 0 to 0 stays quiet.
        if (_playersConnected > 0 && PlayerCount == 0)
        {
            onConnectionLost?.Invoke();
        }

        _playersConnected = PlayerCount;
    }

    private static void OnClientRecievedMessage(LinkMessage arrived)
    {
        if (arrived.TryRead(Message.Deserialize, out var message))
        {
            ClientRecievedFromServer?.Invoke(message.key, message.value);
        }
    }

    private void OnConnected(LinkMessage notification)
    {
        Client?.DeclareReady();
        Client?.AddPlayer(controller: 0);
    }

    private void OnDisconnected(LinkMessage notification)
    {
        // Listeners are told first, then the old client is stopped before a new one starts.
        onConnectionLost?.Invoke();
        StopClient();
        ConnectToServer();
    }

    private void ReadAddress()
    {
        var name = _connectionConfigName.EndsWith(".txt") ? _connectionConfigName : $"{_connectionConfigName}.txt";
        try
        {
            var line = File.ReadLines(Path.Combine(PlatformServices.Options.WorkingFolder, name)).FirstOrDefault();
            // "panel : 7000" gives the address panel and port 7000, and anything after a second
            // colon is ignored. An empty address or a port above 65535 leaves both values as they
            // were.
            if (line?.Split(':', StringSplitOptions.TrimEntries) is [{ Length: > 0 } address, var number, ..]
                && ushort.TryParse(number, CultureInfo.InvariantCulture, out var port))
            {
                (Address, Port) = (address, port);
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // The file is optional: without it the link stays on this machine.
        }
    }
}
