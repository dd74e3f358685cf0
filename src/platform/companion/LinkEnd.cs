using System.Net;
using LiteNetLib;

namespace Korvane.Platform;

/// <summary>One end of a link, over UDP. It has no thread: all that happens, happens in <see cref="Poll"/>.</summary>
public abstract class LinkEnd : IDisposable
{
    internal const int MaxMessageBytes = 512;

    private readonly Dictionary<short, Action<LinkMessage>> _handlers = [];
    private readonly List<LinkConnection> _connections = [];
    private readonly Queue<(short Type, LinkMessage Message)> _arrived = new();

    private protected LinkEnd()
    {
        Socket = new NetManager(Events) { AutoRecycle = true, IPv6Enabled = false, MaxFragmentsCount = 8 };
        Events.PeerConnectedEvent += peer => Notify(LinkMessageType.Connect, ConnectionTo(peer));
        Events.PeerDisconnectedEvent += (peer, _) => Notify(LinkMessageType.Disconnect, ConnectionTo(peer));
        Events.NetworkReceiveEvent += (peer, packet, _, _) => Receive(ConnectionTo(peer), packet.GetRemainingBytes());
    }

    public IReadOnlyList<LinkConnection> Connections => _connections;

    private protected EventBasedNetListener Events { get; } = new();

    private protected NetManager Socket { get; }

    /// <summary>Messages of a type without a handler are dropped.</summary>
    public void RegisterHandler(short type, Action<LinkMessage> handler) =>
        _handlers[type] = _handlers.GetValueOrDefault(type) + handler;

    /// <summary>Says goodbye, so that the other end need not wait for a time-out. No handler runs any more.</summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Socket.Stop();
        _arrived.Clear();
        _connections.ForEach(connection => connection.Player?.Entity.Destroy());
        _connections.Clear();
    }

    /// <summary>Sends what waits, and hands what has come to the handlers.</summary>
    internal virtual void Poll(float seconds)
    {
        if (Socket.IsRunning)
        {
            Socket.ManualUpdate(seconds * 1000);
            Socket.PollEvents();
        }

        // Handlers run outside the socket's own loop, because they may close it.
        while (_arrived.TryDequeue(out var next))
        {
            Dispatch(next.Type, next.Message);
        }
    }

    private protected bool Open(IPAddress address, int port) =>
        Socket.StartInManualMode(address, IPAddress.IPv6Any, port);

    private protected void Notify(short type, LinkConnection connection) =>
        _arrived.Enqueue((type, new LinkMessage(connection, new BinaryReader(Stream.Null))));

    private static LinkConnection ConnectionTo(NetPeer peer) => (LinkConnection)(peer.Tag ??= new LinkConnection(peer));

    private void Receive(LinkConnection connection, byte[] bytes)
    {
        var message = new LinkMessage(connection, new BinaryReader(new MemoryStream(bytes)));
        if (bytes.Length <= MaxMessageBytes
            && message.TryReadHeader(reader => reader.ReadInt16(), out short type)
            && type is not (LinkMessageType.Connect or LinkMessageType.Disconnect))
        {
            _arrived.Enqueue((type, message));
        }
    }

    private void Dispatch(short type, LinkMessage message)
    {
        if (type == LinkMessageType.Connect)
        {
            _connections.Add(message.Connection);
        }
        else if (type == LinkMessageType.Disconnect)
        {
            _connections.Remove(message.Connection);
            message.Connection.Player?.Entity.Destroy();
        }

        _handlers.GetValueOrDefault(type)?.Invoke(message);
    }
}
