using Korvane.Tests.Core;

namespace Korvane.Tests.Online;

/// <summary>A launch with the shipped online services and what they stand on, but no screens.</summary>
internal sealed class OnlineHost : CoreHost
{
    /// <param name="server">The game server's address.</param>
    /// <param name="dataFolder">A folder that outlives the launch.</param>
    /// <param name="prepare">Runs before the online services wake.</param>
    public OnlineHost(string server, string? dataFolder = null, Action<OnlineHost>? prepare = null)
        : base(dataFolder)
    {
        PlatformServices.Online.GameServer = server;
        State = Add(new SwitchedState());
        AddAnalytics();
        prepare?.Invoke(this);
        World.Add(OnlineServices.Create());
    }

    public SwitchedState State { get; }

    /// <summary>Posts an empty record. The list gets the error and the reply when they come.</summary>
    public List<(string? Error, User? Reply)> Post(string url)
    {
        var outcomes = new List<(string?, User?)>();
        State.StartRoutine(
            RequestRunner.Instance.SendAndReceive<User>(url, new { }, (error, user) => outcomes.Add((error, user))));
        return outcomes;
    }

    /// <summary>Whether a run is in progress is up to the test.</summary>
    internal sealed class SwitchedState : GameStateManager
    {
        public bool IsInRun { get; set; }

        public override bool IsGameplayOn() => IsInRun;
    }
}
