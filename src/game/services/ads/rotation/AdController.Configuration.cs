using Korvane.Common.AdConfig;

namespace Korvane.Common;

// Ranks several providers by a downloaded document. With its single provider, the game never starts this.
public sealed partial class AdController
{
    [SceneField] internal string defaultJsonConfiguration = """{ "config": [] }""";

    // What an AdProvidersPool is to be made with; the time-outs are seconds.
    [SceneField] public int providersPoolSize = 3;
    [SceneField] public int cachingInterstitialTimeout = 90;
    [SceneField] public int cachingRewardedTimeout = 90;

    private IReadOnlyList<string>? _activePlacements;

    public string configUrl => PlatformServices.Settings["Ads:ConfigUrl"] ?? "";

    public bool IsSchedulerRunning { get; private set; }

    /// <summary>Applies the default configuration at once, and the player's country's when it has arrived.</summary>
    public void UploadConfiguration()
    {
        LoadConfiguration(new AdConfigurationLoader(defaultJsonConfiguration));
        if (Geolocation.HasInstance)
        {
            Geolocation.Instance.WaitAndGetCountryCode(DownloadConfiguration, 0);
        }
    }

    public void LoadConfiguration(AdConfigurationLoader loader)
    {
        var countryCode = Geolocation.HasInstance ? Geolocation.Instance.CountryCode : null;
        loader.UpdateProvidersParameters(Providers.Values, countryCode);
        _activePlacements = loader.GetActivePlacement();
        IsSchedulerRunning = true;
    }

    public bool IsPlacementEnabled(string? placement) =>
        placement is null || _activePlacements is null || _activePlacements.Contains(placement);

    internal void DownloadConfiguration(string? countryCode)
    {
        var loader = new AdConfigurationLoader();
        StartRoutine(loader.UploadConfigurationCoroutine(configUrl, countryCode, Apply, null));

        void Apply(bool hasConfiguration)
        {
            if (hasConfiguration)
            {
                LoadConfiguration(loader);
            }
        }
    }
}
