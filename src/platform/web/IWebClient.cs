namespace Korvane.Platform;

/// <summary>Fetches documents and pictures without holding up a frame.</summary>
public interface IWebClient
{
    /// <summary>Starts a GET. Every failure, a bad address included, ends in the download's error.</summary>
    Download Get(string url);
}
