/*
 * Runs each request on the thread pool and hands back an object that can be polled. The two paths
 * treat failure differently: Fetch lets exceptions fault or cancel its task, where Download finds
 * them, while TrySend turns them into a RestReply, so that Exchange can read its result without a
 * throw. Both get a new client from ClientFor for each call, which is where the certificate rules
 * are applied.
 */
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Korvane.Platform;

/// <summary>Speaks HTTP and HTTPS, giving up on answers that are too slow or too large.</summary>
public sealed class HttpWebClient(TimeSpan downloadTimeout) : IWebClient
{
    private const int LargestDownload = 8 * 1024 * 1024;

    // A reply is parsed within one frame.
    private const int LargestReply = 512 * 1024;

    public HttpWebClient()
        : this(TimeSpan.FromSeconds(20))
    {
    }

    public CertificateCheck? CertificateCheck { get; set; }

    /// <summary>Which authorities are trusted; by default, the system's.</summary>
    public X509ChainPolicy? Trust { get; init; }

    /// <summary>
    /// Fetch parses the address inside the task, so a malformed one becomes the download's error
    /// and is not thrown at the caller.
    /// </summary>
    public Download Get(string url) => new(Task.Run(() => Fetch(url)));

    public Exchange Send(RestRequest request)
    {
        // The clock starts here, before the task runs. Timeout and Abort cancel the same token, so
        // both end in a ConnectFailure reply.
        var abort = new CancellationTokenSource(request.Timeout);
        return new Exchange(Task.Run(() => TrySend(request, abort.Token)), () => abort.CancelAsync());
    }

    private static async Task<string> ReadText(HttpContent content, int bufferSize, CancellationToken abort)
    {
        await using var stream = await content.ReadAsStreamAsync(abort);
        using var body = new MemoryStream();
        var buffer = new byte[bufferSize];
        while (await stream.ReadAsync(buffer, abort) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            // Checked after each read, so the buffer overshoots by one read at most. A body of
            // exactly 524,288 bytes still passes.
            if (body.Length > LargestReply)
            {
                throw new IOException("The reply is too large.");
            }
        }

        // Decoded only once complete, because a read may end in the middle of a multi-byte
        // character.
        return Encoding.UTF8.GetString(body.ToArray()).TrimStart('\uFEFF');
    }

    /// <summary>
    /// Chooses which errors get the ConnectFailure prefix. A failed TLS handshake or an oversized
    /// reply is not among them and keeps its bare message.
    /// </summary>
    private static bool IsUnreachable(Exception error) => error
        is OperationCanceledException
        or UriFormatException
        or NotSupportedException
        or HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError }
        or HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError };

    private async Task<byte[]> Fetch(string url)
    {
        var address = new Uri(url);
        using var client = ClientFor(address, followsRedirects: true);
        // GetAsync buffers the whole body before it returns, so this timeout and the size limit
        // below cover the body as well as the headers.
        client.Timeout = downloadTimeout;
        client.MaxResponseContentBufferSize = LargestDownload;
        using var response = await client.GetAsync(address);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }

    private async Task<RestReply> TrySend(RestRequest request, CancellationToken abort)
    {
        try
        {
            return await Send(request, abort);
        }
        catch (Exception error)
        {
            // Whatever a server does, the game hears of it as a value.
            return new RestReply(IsUnreachable(error) ? $"{RestReply.ConnectFailure}: {error.Message}" : error.Message);
        }
    }

    private async Task<RestReply> Send(RestRequest request, CancellationToken abort)
    {
        var address = new Uri(request.Url);
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), address);
        if (request.Body is { } body)
        {
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
            message.Content.Headers.ContentType = new(request.ContentType);
        }

        // A redirect would carry the player's token to a host that nobody chose.
        using var client = ClientFor(address, followsRedirects: false);
        // Returns once the headers are in, which leaves the body for ReadText to read under its
        // own limit and the same token.
        using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, abort);
        return new RestReply(
            response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}",
            await ReadText(response.Content, request.BufferSize, abort));
    }

    private HttpClient ClientFor(Uri address, bool followsRedirects)
    {
        var handler = new SocketsHttpHandler { UseProxy = !address.IsLoopback, AllowAutoRedirect = followsRedirects };
        handler.SslOptions.CertificateChainPolicy = Trust?.Clone();
        // Once a check is set, its answer alone decides, whatever errors the system's validation
        // reports.
        if (CertificateCheck is { } check)
        {
            handler.SslOptions.RemoteCertificateValidationCallback =
                (stream, certificate, chain, errors) =>
                    check(((SslStream)stream).TargetHostName, certificate, chain, errors);
        }

        return new HttpClient(handler);
    }
}
