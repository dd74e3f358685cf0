namespace Korvane.PelorinRush.Scenes;

/// <summary>The services that speak to the game's own server.</summary>
internal static class OnlineServices
{
    public static Entity Create()
    {
        var entity = new Entity("Online");
        entity.Add(new GeneralConfigManager
        {
            _config = new GeneralConfig("PelorinRush"),
            _prodEndpointsConfig = Endpoints(PlatformServices.Online),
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

    private static EndpointsConfig Endpoints(OnlineSettings settings) => new()
    {
        _gameServerAddress = settings.GameServer,
        _abServerAddress = settings.ConfigServer,
        _abServerDownload = settings.ConfigDownloadPath,
        _abServerUpload = settings.ConfigUploadPath,
    };
}
