namespace Korvane.Platform;

/// <summary>Talks HTTP without holding up a frame.</summary>
public interface IWebClient
{
    /// <summary>
    /// Judges every TLS certificate, on any thread. Without one, the system's own validation decides.
    /// </summary>
    CertificateCheck? CertificateCheck { get; set; }

    /// <summary>Starts a GET. Every failure, a bad address included, ends in the download's error.</summary>
    Download Get(string url);

    /// <summary>Starts a request whose reply is wanted even when its status is an error.</summary>
    Exchange Send(RestRequest request);
}
