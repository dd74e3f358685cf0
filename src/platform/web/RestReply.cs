namespace Korvane.Platform;

/// <summary>How an exchange ended. A reply with an error status has both an error and a body.</summary>
public sealed record RestReply(string? Error, string Body = "")
{
    /// <summary>
    /// Part of the error of an exchange whose server could not be reached, or did not answer in time.
    /// </summary>
    public const string ConnectFailure = "ConnectFailure";
}
