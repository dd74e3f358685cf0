/*
 * Tests the link between a companion panel and its host at message level: what is dropped, what is
 * accepted, and how both ends recover. CompanionDriver supplies a connected host and panel, and
 * other tests add a raw LiteNetLib socket or a second host beside it. The raw socket runs in
 * manual mode, so its traffic moves as the local Send function pumps it. Ports are set to 0 to let
 * the system choose a free one, and the number is read from the server afterwards.
 */
using System.Net;
using System.Net.NetworkInformation;
using LiteNetLib;

namespace Korvane.Tests.Online;

public class CompanionLinkTests
{
    // Type 5, the command's id, the network id and then the fields: "input" and 1.
    private const string CommandHead = "0500" + "56A186D0";
    /// <summary>
    /// The length byte 05, the five ASCII bytes of the key, then the float 1 with its lowest byte
    /// first.
    /// </summary>
    private const string InputDown = "05696E707574" + "0000803F";

    [Fact]
    public void A_panel_drops_messages_that_are_malformed_or_oversized_and_stays_connected() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        using var panel = new CompanionDriver(folder.Path);
        var link = NetworkLink.Instance;
        var heard = new List<(string, float)>();
        NetworkLink.ClientRecievedFromServer += (key, value) => heard.Add((key, value));
        var connection = panel.Host.Server!.Connections.Single();

        // The second entry promises five characters and gives two. The last two are the good
        // fields with a byte missing and a byte too many, so a message must be used up exactly.
        string[] malformed = ["", "05696E", "FFFFFFFFFFFF", "FFFFFFFF07", InputDown[..^2], InputDown + "00"];
        foreach (var fields in malformed)
        {
            connection.Send(1000, writer => writer.Write(Convert.FromHexString(fields)));
        }

        connection.Send(LinkMessageType.Disconnect);
        connection.Send(999, new Message("score", 1).Serialize);
        // The good message goes last, so the wait below ends after the bad ones had their turn.
        // NaN and the keys of 600 and 5000 characters must not be heard.
        panel.Send(("score", float.NaN), (new string('k', 600), 1), (new string('k', 5000), 1), ("score", 7));
        panel.RunUntil(() => heard.Count > 0);

        Assert.Equal([("score", 7)], heard);
        Assert.Same(link, NetworkLink.Instance);
    });

    [Fact]
    public void A_host_takes_only_whole_commands_for_the_sender_s_own_player() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        using var panel = new CompanionDriver(folder.Path);
        var socket = new NetManager(new EventBasedNetListener());
        socket.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        var peer = socket.Connect(new IPEndPoint(IPAddress.Loopback, panel.Host.Port), "NetworkLink:0");
        // Sending nothing still pumps both ends, which lets the connection be made before the
        // first real message.
        Send();

        // The command is valid but comes before the two messages that make this socket a player,
        // so it has no player to act for. The count of 2 includes the panel's own player.
        Send(CommandHead + "02000000" + InputDown, "0100", "02000000");
        Assert.Equal(2, panel.Host.PlayerCount);
        // Half a type, a type without a body, network id 1 instead of the sender's 2, and command
        // id 0 in place of the known one.
        Send("05", "0500", CommandHead + "01000000" + InputDown, "05000000000002000000" + InputDown);
        Send(CommandHead + "02000000" + InputDown[..^2]);
        Assert.Empty(panel.TakeCommands());

        // The same bytes uncut are accepted, so the earlier refusals came from the content and did
        // not cost the peer its connection.
        Send(CommandHead + "02000000" + InputDown);
        Assert.Equal([("input", 1)], panel.TakeCommands());
        socket.Stop();

        void Send(params string[] messages)
        {
            Array.ForEach(messages, hex => peer.Send(Convert.FromHexString(hex), DeliveryMethod.ReliableOrdered));
            // Push the messages out, let the host take them and answer, then collect the answers.
            // In manual mode nothing leaves the socket without this update.
            socket.ManualUpdate(1);
            panel.Deliver();
            socket.PollEvents();
        }
    });

    [Fact]
    public void Both_ends_notice_a_lost_link_and_the_panel_is_back_at_once() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        using var panel = new CompanionDriver(folder.Path);
        var client = World.FindAll<NetworkConnectionManager>().Single(end => end != panel.Host);
        var lost = new List<string>();
        client.onConnectionLost = () => lost.Add("panel");
        panel.Host.onConnectionLost = () => lost.Add("host");
        panel.Run(2);

        // Starting the server again while it runs cuts the existing link. Two deliveries are
        // enough for both ends to report the loss and for the panel to be a player again.
        panel.Host.StartServer();
        panel.Deliver();
        panel.Deliver();

        Assert.Equal(["host", "panel"], lost.Order());
        Assert.Equal(1, panel.Host.PlayerCount);
    });

    [Fact]
    public void A_panel_that_is_turned_away_calls_again_once_a_second() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        // The player here carries OtherScript alone, which does not match what the panel expects,
        // so the panel is refused and no player is made.
        var server = new LinkManager { Port = 0, PlayerTemplate = new Entity("Player").Add<OtherScript>() };
        World.Add(new Entity("Other host")).Add(server).StartServer();
        var client = CompanionBoot.Link(NetworkRole.Client);
        client.Port = server.Server!.Port;
        int refusals = 0;
        client.onConnectionLost = () => refusals++;

        World.Add(client.Entity);
        host.Run(9.5f);

        Assert.Equal(0, server.PlayerCount);
        // One call a second gives at most 10 in 9.5 seconds, from 0 to 9. The lower bound leaves
        // room for the time a refusal takes.
        Assert.InRange(refusals, 5, 10);
    });

    [Theory]
    [InlineData(null, "127.0.0.1")]
    [InlineData("0.0.0.0:port", "127.0.0.1")]
    [InlineData("0.0.0.0:70000", "127.0.0.1")]
    [InlineData("127.0.0.2:0\nignored", "127.0.0.2")]
    public void A_host_listens_on_loopback_unless_its_file_gives_an_address(string? file, string address) =>
        Isolated.Run(() =>
        {
            using var folder = new TempFolder();
            using var host = new HeadlessHost(adjust: options => options with { WorkingFolder = folder.Path });
            if (file is not null)
            {
                File.WriteAllText(folder.Combine("companionAddress.txt"), file);
            }

            var link = CompanionBoot.Link(NetworkRole.Server);
            link.Port = 0;
            World.Add(link.Entity);
            host.Step();

            // Asks the operating system for its open UDP ports, which proves the real binding and
            // not merely a stored setting.
            Assert.Contains(
                new IPEndPoint(IPAddress.Parse(address), link.Server!.Port),
                IPGlobalProperties.GetIPGlobalProperties().GetActiveUdpListeners());
        });

    private sealed class OtherScript : LinkBehaviour
    {
        protected internal override string ScriptName => nameof(OtherScript);

        protected internal override void OnCommand(uint command, LinkMessage message)
        {
        }
    }
}
