namespace Korvane.Common.Http;

/// <summary>Whether the server made a change.</summary>
public sealed record OperationResultResponse(bool OperationResult)
{
    public static bool IsAccepted(string? error, OperationResultResponse? reply) =>
        string.IsNullOrEmpty(error) && reply is { OperationResult: true };
}
