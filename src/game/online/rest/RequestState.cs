namespace Korvane.Common.Http;

/// <summary>
/// One request in flight. The transport's threads write only to the exchange, which is never reused, so a late reply
/// cannot reach a state that has gone back to its pool.
/// </summary>
public sealed class RequestState
{
    public Exchange? Request { get; set; }

    public bool Finished => Request is { IsDone: true };

    /// <summary>The transport's error; null when the exchange succeeded.</summary>
    public string? errorMessage => Request?.Reply?.Error;

    /// <summary>The reply's body.</summary>
    public string RequestData => Request?.Reply?.Body ?? "";

    public static void RequestStateReset(RequestState state) => state.Request = null;
}
