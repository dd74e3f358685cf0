namespace Korvane.PelorinRush.Scenes;

/// <summary>The services that speak to the game's own server.</summary>
internal static class OnlineServices
{
    /// <summary>Where the server listens when it is run by hand with no address.</summary>
    private const string DevelopmentServer = "http://localhost:5000";

    public static Entity Create()
    {
        var settings = PlatformServices.Online;
        var entity = new Entity("Online");
        entity.Add(new GeneralConfigManager
        {
            _config = new GeneralConfig("PelorinRush"),
            _prodEndpointsConfig = Endpoints(settings.GameServer, settings.ConfigServer),
            _devEndpointsConfig = Endpoints(DevelopmentServer, DevelopmentServer),
            _gameSpecificConfig = GameConfig.Instance,
        });

        // The runner installs the certificate check, so it wakes before anything goes out.
        entity.Add<RequestRunner>();
        entity.Add<UserService>();
        entity.Add<SocialService>();
        entity.Add<UserManager>();
        entity.Add<SetUsernameManager>();
        entity.Add<CloudSaveManager>();
        entity.Add<NetworkManager>();
        entity.Add<Geolocation>();
        entity.Add<SegmentManager>();
        return entity;
    }

    private static EndpointsConfig Endpoints(string gameServer, string configServer) => new()
    {
        _gameServerAddress = gameServer,
        _abServerAddress = configServer,
        _abServerDownload = PlatformServices.Online.ConfigDownloadPath,
        _abServerUpload = PlatformServices.Online.ConfigUploadPath,
    };
}
