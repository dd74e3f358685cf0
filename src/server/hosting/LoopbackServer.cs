using System.Net;
using System.Net.Sockets;

namespace Korvane.PelorinRush.Server;

/// <summary>
/// The server inside another program's process, for this machine only. Its address works at once: requests wait on
/// the socket while it starts in the background.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<WebApplication?> _app;

    /// <param name="options">The server's settings.</param>
    /// <param name="port">The port to listen on; by default, any free one.</param>
    /// <param name="failed">Told, on another thread, why the server could not start and refuses connections.</param>
    public LoopbackServer(ServerOptions options, int port = 0, Action<string>? failed = null)
    {
        _socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
        _socket.Listen();
        Port = ((IPEndPoint)_socket.LocalEndPoint!).Port;
        _app = Task.Run(() => Start(options, failed));
    }

    public int Port { get; }

    public string Address => $"http://127.0.0.1:{Port}";

    public void Dispose()
    {
        Task.Run(Stop).GetAwaiter().GetResult();
        _socket.Dispose();
    }

    private async Task<WebApplication?> Start(ServerOptions options, Action<string>? failed)
    {
        try
        {
            WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
            builder.WebHost.UseKestrelCore()
                .UseSockets(transport => transport.CreateBoundListenSocket = _ => _socket)
                .ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, Port));
            WebApplication app = GameServer.Build(builder, options);
            await app.StartAsync();
            return app;
        }
        catch (Exception exception) when (exception is IOException or System.Data.Common.DbException)
        {
            _socket.Dispose();
            failed?.Invoke(exception.Message);
            return null;
        }
    }

    private async Task Stop()
    {
        if (await _app is { } app)
        {
            await app.StopAsync(TimeSpan.FromSeconds(1));
            await app.DisposeAsync();
        }
    }

    // The default lifetime would take over the signals that belong to the program we are a guest in.
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
