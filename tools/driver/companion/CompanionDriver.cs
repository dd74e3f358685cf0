namespace Korvane.PelorinRush.Driver;

/// <summary>The shipped companion panel without a window, and a host for it to talk to over loopback.</summary>
public sealed class CompanionDriver : HeadlessHost
{
    private readonly List<(string Key, float Value)> _heard = [];

    /// <param name="workingFolder">Where the panel looks for its files. The host's address is written there.</param>
    public CompanionDriver(string workingFolder)
        : base(adjust: options => options with { Companion = true, WorkingFolder = workingFolder })
    {
        NetworkLink.ServerRecievedFromClient += (key, value) => _heard.Add((key, value));

        // The host takes any free port, and keeps it from then on.
        Host = CompanionBoot.Link(NetworkRole.Server);
        Host.Port = 0;
        World.Add(Host.Entity);
        Step();
        Host.Port = Host.Server!.Port;
        File.WriteAllText(Path.Combine(workingFolder, $"{CompanionBoot.AddressFile}.txt"), $"127.0.0.1:{Host.Port}");

        CompanionBoot.Start();
        WaitForLink();
    }

    public NetworkConnectionManager Host { get; }

    public void WaitForLink() => RunUntil(() => NetworkLink.Instance is { IsLocalPlayer: true });

    /// <summary>The host sends these, and the panel has time to show them.</summary>
    public void Send(params (string Key, float Value)[] messages)
    {
        Array.ForEach(messages, message => NetworkLink.SendServerToClient(message.Key, message.Value));
        Deliver();
    }

    /// <summary>The commands that have reached the host since the last call.</summary>
    public List<(string Key, float Value)> TakeCommands()
    {
        Deliver();
        List<(string, float)> commands = [.. _heard];
        _heard.Clear();
        return commands;
    }

    /// <summary>Both ends are polled once a frame, so a few frames carry anything there and back.</summary>
    public void Deliver()
    {
        for (int frame = 0; frame < 6; frame++)
        {
            Step();
            Thread.Sleep(1);
        }
    }
}
