/*
 * Starts a real web server inside the test process for pages that the caller maps.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Logging;

namespace Korvane.Tests;

/// <summary>A web server on loopback with a test's own pages.</summary>
internal static class WebPages
{
    /// <summary>
    /// The caller owns the running server and must dispose of it.
    /// </summary>
    public static async Task<WebApplication> Serve(Action<WebApplication> map)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free port, so servers can run side by side; the real
        // address is known only after the start.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var server = builder.Build();
        map(server);
        await server.StartAsync();
        return server;
    }
}
