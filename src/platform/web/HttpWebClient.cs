namespace Korvane.Platform;

/// <summary>Downloads over HTTP and HTTPS, giving up on answers that are too slow or too large.</summary>
public sealed class HttpWebClient(TimeSpan timeout) : IWebClient
{
    private const int MaxBytes = 8 * 1024 * 1024;

    public HttpWebClient()
        : this(TimeSpan.FromSeconds(20))
    {
    }

    public Download Get(string url) => new(Task.Run(() => Fetch(url)));

    private async Task<byte[]> Fetch(string url)
    {
        using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = MaxBytes };
        using var response = await client.GetAsync(url);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }
}
