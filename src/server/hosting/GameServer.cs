namespace Korvane.PelorinRush.Server;

/// <summary>Puts the game's endpoints on a web host.</summary>
public static class GameServer
{
    private const int LargestRequest = 4096;

    public static WebApplication Build(WebApplicationBuilder builder, ServerOptions options)
    {
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = LargestRequest);
        builder.Services.AddRoutingCore().AddSingleton(_ => new PlayerStore(options.Database));
        WebApplication app = builder.Build();

        var players = new PlayerEndpoints(app.Services.GetRequiredService<PlayerStore>());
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
}
