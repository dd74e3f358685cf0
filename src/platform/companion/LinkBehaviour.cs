namespace Korvane.Platform;

/// <summary>The component of a player object. The server has a copy, and so has the client that owns it.</summary>
public abstract class LinkBehaviour : Component
{
    public uint NetworkId { get; internal set; }

    /// <summary>True for the client's copy.</summary>
    public bool IsLocalPlayer { get; internal set; }

    /// <summary>Two programs connect only when they agree on this and on the channel.</summary>
    protected internal abstract string ScriptName { get; }

    protected internal virtual int Channel => 0;

    protected internal LinkManager Manager { get; internal set; } = null!;

    /// <summary>Runs on the server's copy, for a command from the object's owner.</summary>
    protected internal abstract void OnCommand(uint command, LinkMessage message);

    protected void SendCommand(uint command, Action<BinaryWriter> write) =>
        Manager.Client?.Connection?.Send(LinkMessageType.Command, writer =>
        {
            writer.Write(command);
            writer.Write(NetworkId);
            write(writer);
        });
}
