namespace Korvane.Common.Http;

/// <summary>A bare yes or no from the server.</summary>
public sealed record Result(bool result);
