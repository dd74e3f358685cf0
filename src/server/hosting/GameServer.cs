/*
 * Turns a builder and the settings into a web application that is ready but not started, so that
 * the standalone program and LoopbackServer can each run it their own way. Requests pass through
 * one middleware, which fills in missing error bodies, before they reach the endpoints.
 */
using Microsoft.AspNetCore.WebUtilities;

namespace Korvane.PelorinRush.Server;

/// <summary>Puts the game's endpoints on a web host.</summary>
public static class GameServer
{
    private const int LargestRequest = 4096;

    public static WebApplication Build(WebApplicationBuilder builder, ServerOptions options)
    {
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = LargestRequest);
        // Routing is added by hand because LoopbackServer passes an empty builder. The factories
        // leave the container as owner of what they create, so the limiter is disposed with the
        // application.
        builder.Services.AddRoutingCore()
            .AddSingleton(_ => new PlayerStore(options.Database))
            .AddSingleton(_ => new NewPlayerLimit(options.NewPlayersPerHour));
        WebApplication app = builder.Build();
        app.Use(GiveEveryRefusalAReason);

        // Resolving both here runs their constructors during Build, so a failure in one stops the
        // start and not the first request.
        var players = new PlayerEndpoints(
            app.Services.GetRequiredService<PlayerStore>(), app.Services.GetRequiredService<NewPlayerLimit>());
        app.MapJson<LogInRequest>("/user/logIn", players.LogIn);
        app.MapJson<SetUsernameRequest>("/user/setUsername", players.SetUsername);
        app.MapJson<SetFacebookIdRequest>("/user/setFacebookId", players.SetFacebookId);
        app.MapJson<SetHighscoreRequest>("/user/setHighscore", players.SetHighscore);
        app.MapJson<LeaderboardRequest>("/social/getLeaderboards", players.GetLeaderboard);
        app.MapJson<ConfigRequest>("/config/download", new ConfigEndpoint(options.Configs).Download);
        app.MapGet("/geolocation", context => context.Reply(new { geoplugin_countryCode = options.Country }));
        app.MapFallback("{*path}", context => context.Refuse(StatusCodes.Status404NotFound, "No such endpoint."));
        return app;
    }

    // The game shows a server's "error" text, so a failure outside the endpoints must not leave the body empty.
    private static async Task GiveEveryRefusalAReason(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Exception exception) when (!context.Response.HasStarted && exception is not OperationCanceledException)
        {
            // A missing logger is tolerated, so the player still gets an answer.
            context.RequestServices.GetService<ILogger<PlayerStore>>()?.LogError(exception, "A request failed.");
            await context.Refuse(StatusCodes.Status500InternalServerError, "The server failed.");
            return;
        }

        // Covers a status set without an exception: a bare 405 becomes "Method Not Allowed". Once
        // a response has started, its status can't change, so it is left alone.
        if (context.Response is { HasStarted: false, StatusCode: >= 400 })
        {
            await context.Refuse(context.Response.StatusCode, ReasonPhrases.GetReasonPhrase(context.Response.StatusCode));
        }
    }
}
