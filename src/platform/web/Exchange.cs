namespace Korvane.Platform;

/// <summary>A request in flight.</summary>
public sealed class Exchange(Task<RestReply> reply, Action abort) : NetworkCall(reply)
{
    /// <summary>Null until the exchange is over.</summary>
    public RestReply? Reply => IsDone ? reply.Result : null;

    public void Abort() => abort();
}
