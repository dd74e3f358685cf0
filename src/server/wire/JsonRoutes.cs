/*
 * Maps POST routes that read a JSON request, pass it to a function and write its result as JSON.
 * The shorter MapJson wraps the longer one, which holds all error handling. Exceptions thrown by
 * the function choose the status, and any kind not caught here goes on to the web host.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Korvane.PelorinRush.Server;

/// <summary>What every endpoint shares: JSON in, JSON out, and a 4xx with an "error" text for a refusal.</summary>
internal static class JsonRoutes
{
    /// <summary>
    /// Strict refuses missing constructor values, nulls where none are allowed, and duplicate
    /// properties. Unknown members are let through.
    /// </summary>
    private static readonly JsonSerializerOptions Reading = new(JsonSerializerDefaults.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Skip,
    };

    public static void MapJson<TRequest>(this WebApplication app, string path, Func<TRequest, object?> answer) =>
        app.MapJson<TRequest>(path, (request, _) => answer(request));

    public static void MapJson<TRequest>(
        this WebApplication app, string path, Func<TRequest, HttpContext, object?> answer) =>
        app.MapPost(path, async context =>
        {
            try
            {
                TRequest? request = await JsonSerializer.DeserializeAsync<TRequest>(context.Request.Body, Reading);
                // A body of just "null" parses to null, so it is made to count as malformed. The
                // function finishes before the reply begins, which leaves the status free to
                // change if it throws.
                await context.Reply(answer(request ?? throw new JsonException(), context));
            }
            catch (JsonException)
            {
                // The reader's own message may quote the request, and with it a token.
                await context.Refuse(StatusCodes.Status400BadRequest, "The request is malformed.");
            }
            catch (BadHttpRequestException refusal)
            {
                await context.Refuse(refusal.StatusCode, refusal.Message);
            }
            catch (SqliteException busy) when (busy.SqliteErrorCode is SQLITE_BUSY or SQLITE_LOCKED)
            {
                // The lock outlasted the database timeout. Other SQLite errors are not caught, as
                // a retry would not help them.
                await context.Refuse(StatusCodes.Status503ServiceUnavailable, "The server is busy. Try again soon.");
            }
        });

    /// <summary>
    /// These options have no naming policy, so members go out spelled as declared, unlike the camel
    /// case of requests.
    /// </summary>
    public static Task Reply(this HttpContext context, object? reply) =>
        context.Response.WriteAsJsonAsync(reply, JsonSerializerOptions.Default);

    public static Task Refuse(this HttpContext context, int status, string error)
    {
        context.Response.StatusCode = status;
        return context.Reply(new { error });
    }
}
