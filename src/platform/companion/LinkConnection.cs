using LiteNetLib;

namespace Korvane.Platform;

/// <summary>The other end of a link. Messages reach it reliably and in order.</summary>
public sealed class LinkConnection
{
    private readonly NetPeer? _peer;

    /// <param name="peer">Null for a server that was never reached.</param>
    internal LinkConnection(NetPeer? peer) => _peer = peer;

    internal bool IsReady { get; set; }

    /// <summary>This end's copy of the object that the client plays.</summary>
    internal LinkBehaviour? Player { get; set; }

    /// <summary>Sends the 16-bit type and then the fields: little-endian numbers, and UTF-8 after its length.</summary>
    public void Send(short type, Action<BinaryWriter>? write = null)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(type);
        write?.Invoke(writer);
        _peer?.Send(bytes.ToArray(), DeliveryMethod.ReliableOrdered);
    }
}
