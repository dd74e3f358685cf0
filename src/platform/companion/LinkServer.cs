using System.Net;
using System.Net.Sockets;

namespace Korvane.Platform;

/// <summary>The end of a link that listens.</summary>
public sealed class LinkServer : LinkEnd
{
    private const int MaxConnections = 8;

    /// <param name="scripts">What a client must present to be let in.</param>
    internal LinkServer(string scripts) => Events.ConnectionRequestEvent += request =>
    {
        if (Socket.ConnectedPeersCount < MaxConnections)
        {
            request.AcceptIfKey(scripts);
        }
        else
        {
            request.Reject();
        }
    };

    public int Port => Socket.LocalPort;

    public void SendToAll(short type, Action<BinaryWriter> write)
    {
        foreach (var connection in Connections)
        {
            connection.Send(type, write);
        }
    }

    internal bool TryListen(string address, int port)
    {
        try
        {
            var local = IPAddress.TryParse(address, out var given)
                ? given
                : Dns.GetHostAddresses(address, AddressFamily.InterNetwork).FirstOrDefault();
            return local is { AddressFamily: AddressFamily.InterNetwork } && Open(local, port);
        }
        catch (Exception problem) when (problem is SocketException or ArgumentException)
        {
            return false;
        }
    }
}
