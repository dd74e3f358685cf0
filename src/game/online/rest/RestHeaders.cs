namespace Korvane.Common.Http;

/// <summary>The names of the headers that the server knows.</summary>
public static class RestHeaders
{
    public const string MethodOverride = "X-HTTP-Method-Override";
    public const string ContentType = "Content-Type";

    public static Dictionary<string, string> WithMethodOverriden(RestMethods method) =>
        new() { [MethodOverride] = method.ToString() };
}
