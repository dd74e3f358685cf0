namespace Korvane.Platform;

/// <summary>Runs the ends of a link from the frame loop, and gives each client that asks a player object.</summary>
public class LinkManager : Component
{
    private const float SecondsBetweenAttempts = 1;

    private float _nextAttemptTime;
    private bool _isClientWaiting;
    private uint _lastNetworkId;

    /// <summary>Where a client calls and a server listens.</summary>
    [SceneField]
    public string Address { get; set; } = "127.0.0.1";

    [SceneField]
    public int Port { get; set; } = 47810;

    /// <summary>The template of the player objects.</summary>
    [SceneField]
    public LinkBehaviour PlayerTemplate { get; set; } = null!;

    public LinkServer? Server { get; private set; }

    public LinkClient? Client { get; private set; }

    public int PlayerCount => Server?.Connections.Count(static connection => connection.Player is not null) ?? 0;

    private string Scripts => $"{PlayerTemplate.ScriptName}:{PlayerTemplate.Channel}";

    public void StartServer()
    {
        StopServer();
        var server = new LinkServer(Scripts);
        if (!server.TryListen(Address, Port))
        {
            server.Dispose();
            Log.Error($"Cannot listen on {Address}:{Port}.");
            return;
        }

        server.RegisterHandler(LinkMessageType.Ready, message => message.Connection.IsReady = true);
        server.RegisterHandler(LinkMessageType.AddPlayer, AddPlayer);
        server.RegisterHandler(LinkMessageType.Command, RunCommand);
        Server = server;
    }

    public void StopServer()
    {
        Server?.Dispose();
        Server = null;
    }

    /// <summary>Calls the server at once, but never twice within a second, however fast the attempts fail.</summary>
    public LinkClient StartClient()
    {
        StopClient();
        _isClientWaiting = true;
        Client = new LinkClient(Address, Port, Scripts);
        Client.RegisterHandler(LinkMessageType.PlayerAdded, TakePlayer);
        return Client;
    }

    public void StopClient()
    {
        Client?.Dispose();
        Client = null;
    }

    // Late, so that what this frame has sent leaves in this frame.
    protected override void OnLateUpdate()
    {
        if (_isClientWaiting && Time.RealTime >= _nextAttemptTime)
        {
            _isClientWaiting = false;
            _nextAttemptTime = Time.RealTime + SecondsBetweenAttempts;
        }

        if (!_isClientWaiting)
        {
            Client?.Poll(Time.RealDelta);
        }

        Server?.Poll(Time.RealDelta);
    }

    protected override void OnQuit() => OnDestroy();

    protected override void OnDestroy()
    {
        StopClient();
        StopServer();
    }

    private static void RunCommand(LinkMessage message)
    {
        if (message.TryReadHeader(reader => (Id: reader.ReadUInt32(), Target: reader.ReadUInt32()), out var command)
            && message.Connection.Player is { } sender
            && sender.NetworkId == command.Target)
        {
            sender.OnCommand(command.Id, message);
        }
    }

    private void AddPlayer(LinkMessage message)
    {
        if (message.Connection is { IsReady: true, Player: null } connection
            && message.TryRead(reader => reader.ReadInt16(), out _))
        {
            uint id = ++_lastNetworkId;
            connection.Player = Spawn(id, isLocal: false);
            connection.Send(LinkMessageType.PlayerAdded, writer => writer.Write(id));
        }
    }

    private void TakePlayer(LinkMessage message)
    {
        if (message.Connection.Player is null && message.TryRead(reader => reader.ReadUInt32(), out uint id))
        {
            message.Connection.Player = Spawn(id, isLocal: true);
        }
    }

    private LinkBehaviour Spawn(uint id, bool isLocal)
    {
        var player = PlayerTemplate.Entity.Copy(Transform).Require<LinkBehaviour>();
        player.Manager = this;
        player.NetworkId = id;
        player.IsLocalPlayer = isLocal;
        return player;
    }
}
