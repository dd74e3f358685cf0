namespace Korvane.Platform;

/// <summary>Work on the network that runs on other threads, for a routine to poll.</summary>
public abstract class NetworkCall(Task work)
{
    public bool IsDone => work.IsCompleted;

    /// <summary>For a host that would rather wait than poll.</summary>
    public Task Completion => work;
}
