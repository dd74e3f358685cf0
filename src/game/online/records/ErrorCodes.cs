namespace Korvane.Common.Http;

/// <summary>The server's reasons for a refusal.</summary>
public enum ErrorCodes
{
    ENTITY_NOT_EXISTS,
}
