namespace Korvane.Common.Http;

/// <summary>The names are sent as they stand.</summary>
public enum RestMethods
{
    GET,
    PUT,
    DELETE,
    PATCH,
    POST,
}
