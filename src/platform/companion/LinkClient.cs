using System.Net;
using System.Net.Sockets;

namespace Korvane.Platform;

/// <summary>The end of a link that calls. It makes one attempt, and then serves that connection.</summary>
public sealed class LinkClient : LinkEnd
{
    private readonly int _port;
    private readonly string _scripts;

    // A name may take seconds to look up, and no frame waits for that.
    private Task<IPAddress[]>? _lookUp;

    internal LinkClient(string address, int port, string scripts)
    {
        (_port, _scripts) = (port, scripts);
        _lookUp = LookUp(address);
        Events.ConnectionRequestEvent += request => request.RejectForce();
    }

    /// <summary>Null until the server has answered.</summary>
    public LinkConnection? Connection => Connections is [var server] ? server : null;

    public void DeclareReady() => Connection?.Send(LinkMessageType.Ready);

    public void AddPlayer(short controller) =>
        Connection?.Send(LinkMessageType.AddPlayer, writer => writer.Write(controller));

    internal override void Poll(float seconds)
    {
        if (_lookUp is { IsCompleted: true, Result: var addresses })
        {
            _lookUp = null;
            if (addresses is not [var server, ..] || !TryCall(server))
            {
                Notify(LinkMessageType.Disconnect, new LinkConnection(null));
            }
        }

        base.Poll(seconds);
    }

    private static async Task<IPAddress[]> LookUp(string address)
    {
        try
        {
            return await Dns.GetHostAddressesAsync(address, AddressFamily.InterNetwork).ConfigureAwait(false);
        }
        catch (Exception problem) when (problem is SocketException or ArgumentException)
        {
            return [];
        }
    }

    private bool TryCall(IPAddress server) =>
        Open(IPAddress.IsLoopback(server) ? IPAddress.Loopback : IPAddress.Any, port: 0)
        && Socket.Connect(new IPEndPoint(server, _port), _scripts) is not null;
}
