namespace Korvane.Common.Http;

/// <summary>The server's reason for refusing a request.</summary>
public sealed record Error(string? error);
