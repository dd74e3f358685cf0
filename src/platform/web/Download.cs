using System.Text;

namespace Korvane.Platform;

/// <summary>A download in progress, for a routine to poll.</summary>
public sealed class Download(Task<byte[]> body) : NetworkCall(body)
{
    /// <summary>Why the download failed; null while it runs and after it has succeeded.</summary>
    public string? Error => body.IsCanceled ? "Request timed out." : body.Exception?.InnerException?.Message;

    /// <summary>The answer; empty until the download has succeeded.</summary>
    public byte[] Bytes => body.IsCompletedSuccessfully ? body.Result : [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
