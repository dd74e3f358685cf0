/*
 * Times how long a TCP connection takes to open, in a pool task so that Send needn't wait. Zero
 * means no reply, be it an unusable address, a refusal or a timeout.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace Korvane.Platform;

/// <summary>Pings by opening a connection, which unlike an echo request needs no privileges.</summary>
public sealed class TcpPinger : IPinger
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// A bare "example.com" is tried as https, so on port 443; "example.com:7000" keeps its own
    /// port.
    /// </summary>
    public Ping Send(string address) =>
        new(Uri.TryCreate(address.Contains("://") ? address : $"https://{address}", UriKind.Absolute, out var target)
            ? Task.Run(() => Connect(target))
            : Task.FromResult(0));

    private static async Task<int> Connect(Uri target)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            using var timeout = new CancellationTokenSource(Patience);
            await socket.ConnectAsync(target.IdnHost, target.Port, timeout.Token);
            // Adding 1 keeps a quick reply apart from the 0 of a failure: 0.4 ms gives 1.
            return (int)Stopwatch.GetElapsedTime(start).TotalMilliseconds + 1;
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            return 0;
        }
    }
}
