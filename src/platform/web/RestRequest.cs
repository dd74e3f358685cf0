namespace Korvane.Platform;

/// <summary>A request with a text body, or with none.</summary>
/// <param name="Timeout">Covers the whole exchange, up to the reply's last byte.</param>
/// <param name="BufferSize">How many bytes of the reply are read at a time.</param>
public sealed record RestRequest(string Url, string Method, string ContentType, TimeSpan Timeout, int BufferSize)
{
    public string? Body { get; init; }
}
