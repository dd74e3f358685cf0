/*
 * Passes key and number pairs both ways through static senders and events, so that callers need no
 * link object. A panel's SendClientToServer goes out as a command, which OnCommand on the host
 * turns into ServerRecievedFromClient. The host's SendServerToClient goes out as a custom message,
 * which NetworkConnectionManager raises on the panel and Relay passes on. The relay is attached
 * when a link object is created.
 */
namespace Korvane;

/// <summary>A panel's player object: it carries commands to the host, and relays the host's messages.</summary>
public sealed class NetworkLink : LinkBehaviour
{
    /// <summary>
    /// Both ends must agree on this id, since OnCommand ignores any other.
    /// </summary>
    private const uint InvokeActionCommand = 0xD086A156;

    public static event Action<string, float>? ServerRecievedFromClient;

    public static event Action<string, float>? ClientRecievedFromServer;

    /// <summary>The latest link object, for as long as its connection lasts.</summary>
    public static NetworkLink? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    protected override string ScriptName => nameof(NetworkLink);

    public static void SendClientToServer(string key, float value)
    {
        // With no link the message is dropped and an error logged; with a link that is not the
        // local player's, nothing is sent.
        if (Instance is not { } link)
        {
            Log.Error("NetworkLink: Not connected!");
        }
        else if (link.IsLocalPlayer)
        {
            link.CallInvokeAction(new Message(key, value));
        }
    }

    public static void SendServerToClient(string key, float value)
    {
        // Needs no Instance: it sends through each manager that runs a server and skips the rest.
        foreach (var manager in World.FindAll<LinkManager>())
        {
            manager.Server?.SendToAll(Message.CUSTOM_MESSAGE, new Message(key, value).Serialize);
        }
    }

    public void CmdInvokeAction(string key, float value) => ServerRecievedFromClient?.Invoke(key, value);

    protected override void OnCreate()
    {
        Instance = this;

        // Every reconnection makes a new link object, and a second relay would enter each run in the lists twice.
        NetworkConnectionManager.ClientRecievedFromServer -= Relay;
        NetworkConnectionManager.ClientRecievedFromServer += Relay;
    }

    protected override void OnCommand(uint command, LinkMessage arrived)
    {
        if (command != InvokeActionCommand)
        {
            return;
        }

        if (Manager.Server is null)
        {
            Log.Error("Command CmdInvokeAction called on client.");
        }
        else if (arrived.TryRead(Message.Deserialize, out var message))
        {
            CmdInvokeAction(message.key, message.value);
        }
    }

    /// <summary>
    /// Static, so that the removal in OnCreate matches the handler whichever link object added it.
    /// </summary>
    private static void Relay(string key, float value) => ClientRecievedFromServer?.Invoke(key, value);

    private void CallInvokeAction(Message message)
    {
        if (Manager.Client is null)
        {
            Log.Error("Command function CmdInvokeAction called on server.");
        }
        else if (Manager.Server is not null)
        {
            // Host and client share this process, so the event is raised directly, without a trip
            // over the link.
            CmdInvokeAction(message.key, message.value);
        }
        else
        {
            SendCommand(InvokeActionCommand, message.Serialize);
        }
    }
}
