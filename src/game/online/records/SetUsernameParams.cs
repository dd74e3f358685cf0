namespace Korvane.Common.Http;

/// <summary>The body of a change of name.</summary>
public readonly record struct SetUsernameParams(string username, string token);
