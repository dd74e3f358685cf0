namespace Korvane.Platform;

/// <summary>The link's own message types. A game numbers its types from 1000.</summary>
public static class LinkMessageType
{
    /// <summary>Client to server: send me the game's messages.</summary>
    public const short Ready = 1;

    /// <summary>Client to server: make a player object for this controller.</summary>
    public const short AddPlayer = 2;

    /// <summary>Server to client: your player object has this network id.</summary>
    public const short PlayerAdded = 3;

    /// <summary>Client to server: a command's id, its object's network id, and then its fields.</summary>
    public const short Command = 5;

    /// <summary>A notification from the local end, never taken from the wire.</summary>
    public const short Connect = 32;

    /// <summary>Like <see cref="Connect"/>. An attempt that fails ends with it too.</summary>
    public const short Disconnect = 33;
}
