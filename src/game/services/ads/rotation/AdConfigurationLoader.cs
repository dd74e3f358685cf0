/*
 * Turns a JSON document into the rank and enabled state of ad providers. The document comes from
 * the constructor, a direct upload or the download coroutine, and all three go through the same
 * parser into one field that the lookups read. A caller loads first and then applies the result
 * with UpdateProvidersParameters, which finds an entry per provider and ad type and writes it into
 * the provider. AdController does so once the coroutine's callback reports true.
 */
namespace Korvane.Common.AdConfig;

/// <summary>Fetches the ad configuration for a country, keeps the last good one, and ranks providers by it.</summary>
public sealed class AdConfigurationLoader(string? json = null)
{
    public const string INTERSTITIAL_TYPE = "interstitial";
    public const string REWARDED_TYPE = "rewarded";

    private const string VERSION = "1.0";
    private const string CONFIG_KEY = "config_fromWWW";
    private const string PLATFORM = "android";

    private AdConfig? _configuration = AdConfig.Parse(json);

    /// <summary>
    /// Zero both when no configuration is held and when the document has no frequency section.
    /// </summary>
    public int FirstAdInterval => _configuration?.adFrequency?.firstAdInterval ?? 0;

    public int AdditionalAdInterval => _configuration?.adFrequency?.additionalAdInterval ?? 0;

    /// <summary>
    /// Takes the text as the configuration. Anything but a valid document changes nothing and gives false.
    /// </summary>
    public bool UploadConfiguration(string? text)
    {
        var document = AdConfig.Parse(text);
        _configuration = document ?? _configuration;
        return document is not null;
    }

    /// <summary>
    /// Downloads the configuration, falling back on the stored copy and then on the default. The callback is told
    /// whether the loader has one now.
    /// </summary>
    public IEnumerator<Wait> UploadConfigurationCoroutine(
        string configUrl, string? countryCode, Action<bool> callback, string? defaultJsonConfiguration)
    {
        var download = PlatformServices.Web.Get(AddressFor(configUrl, countryCode));
        yield return Wait.Until(() => download.IsDone);

        if (UploadConfiguration(download.Text))
        {
            // Stored only after it has parsed, so a bad answer can't overwrite the copy kept for
            // later failures.
            PersistentStorage.SetString(CONFIG_KEY, download.Text);
        }
        else
        {
            var error = download.Error ?? "The answer is not an ad configuration.";
            AnalyticsManager.Instance.LogEvent(CommonEvents.AD_CONFIGURATION_ERROR, "error", error);
            // With nothing stored this parses an empty text, which is refused, and so leads on to
            // the default.
            if (!UploadConfiguration(PersistentStorage.GetString(CONFIG_KEY, "")))
            {
                UploadConfiguration(defaultJsonConfiguration);
            }
        }

        // Also true when every source failed but an earlier document is still held.
        callback(_configuration is not null);
    }

    public IReadOnlyList<string>? GetActivePlacement() => _configuration?.activePlacemests;

    /// <summary>The provider's entry for the country, or else one for any country.</summary>
    public AdProviderConfig? GetProvider(string? providerId, string adType, string? countryCode)
    {
        // Without this check a null id would match entries that leave out their id.
        if (string.IsNullOrEmpty(providerId) || _configuration is null)
        {
            return null;
        }

        var entries = _configuration.config
            .Where(entry => entry.id == providerId && Allows(entry.platform, PLATFORM) && Allows(entry.adType, adType))
            .ToList();
        var forAnyCountry = entries.Where(entry => string.IsNullOrEmpty(entry.country));
        // With entries A and B for any country and C for "DE", in that order, "DE" gives C, "FR"
        // gives B and no country gives A.
        return string.IsNullOrEmpty(countryCode)
            ? forAnyCountry.FirstOrDefault()
            : entries.Find(entry => entry.country == countryCode) ?? forAnyCountry.LastOrDefault();
    }

    public void UpdateProviderParameters(AdProvider provider, AdProviderConfig? entry)
    {
        // A provider without an entry keeps the parameters it had, which start out disabled.
        if (entry is null || _configuration is null)
        {
            return;
        }

        var parameters = new AdProviderParameters(entry.bucket, enabled: true);
        // An entry that names no ad type passes both checks and sets both families.
        if (Allows(entry.adType, INTERSTITIAL_TYPE))
        {
            provider.SetParameters(AdProvider.AdType.Interstitial, parameters);
        }

        if (Allows(entry.adType, REWARDED_TYPE))
        {
            provider.SetParameters(AdProvider.AdType.VideoNonSkipable, parameters);
        }
    }

    public void UpdateProvidersParameters(IEnumerable<AdProvider> providers, string? countryCode)
    {
        foreach (var provider in providers)
        {
            UpdateProviderParameters(provider, GetProvider(provider.providerId, INTERSTITIAL_TYPE, countryCode));
            // Runs second, so an entry found here has the last word on each family it covers.
            UpdateProviderParameters(provider, GetProvider(provider.providerId, REWARDED_TYPE, countryCode));
        }
    }

    private static bool Allows(string? condition, string value) =>
        string.IsNullOrEmpty(condition) || condition == value;

    /// <summary>
    /// The query is appended with "?", so the configured address must not carry one already.
    /// Without a country it is requested bare, with no market or version.
    /// </summary>
    private static string AddressFor(string configUrl, string? countryCode) =>
        string.IsNullOrEmpty(countryCode)
            ? configUrl
            : $"{configUrl}?market={PLATFORM}&countryCode={Uri.EscapeDataString(countryCode)}&version={VERSION}";
}
