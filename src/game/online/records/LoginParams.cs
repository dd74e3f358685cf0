namespace Korvane.Common.Http;

/// <summary>The body of a login, which also creates the player.</summary>
public readonly record struct LoginParams(string token, string device, string platform);
