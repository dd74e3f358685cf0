namespace Korvane.Common.Http;

/// <summary>The values of the headers that the server knows.</summary>
public static class RestHeadersValues
{
    public const string ApplicationJson = "application/json";
}
