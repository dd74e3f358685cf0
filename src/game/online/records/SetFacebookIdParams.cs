namespace Korvane.Common.Http;

/// <summary>The body of a request that links a social account.</summary>
public readonly record struct SetFacebookIdParams(string fbId, string token);
