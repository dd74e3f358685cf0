/*
 * Runs the server as a program of its own until it is shut down. Exit code 0 means a normal stop,
 * and 1 a file, network, database or number format failure, whose message goes to standard error.
 */
using System.Data.Common;
using Korvane.PelorinRush.Server;

WebApplicationBuilder builder = WebApplication.CreateBuilder(args);
builder.Logging
    .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
    .AddFilter("Microsoft.Extensions", LogLevel.Critical);
try
{
    await using WebApplication app = GameServer.Build(builder, builder.Configuration.Get<ServerOptions>() ?? new());
    await app.RunAsync();
    return 0;
}
catch (Exception exception) when (exception is IOException or DbException or FormatException)
{
    await Console.Error.WriteLineAsync($"The server can't start: {exception.Message}");
    return 1;
}
