namespace Korvane.Common;

/// <summary>
/// Asks once a launch which country the player is in, and remembers the answer for when it gets none.
/// </summary>
public sealed class Geolocation : Manager<Geolocation>
{
    private const string GEOPLUGIN_COUNTRY = "geoplugin_countryCode";
    private const string COUNTRY_CODE_KEY = "kvn.countryCode";

    /// <summary>Raised when the lookup has ended, however it ended.</summary>
    public event Action<string?>? whenReady;

    public string? CountryCode { get; private set; }

    public bool IsReady { get; private set; }

    /// <summary>
    /// Calls back once: with the code, or with null after the timeout of game time. 0 waits for ever.
    /// </summary>
    public void WaitAndGetCountryCode(Action<string?>? callback, float timeout)
    {
        if (IsReady)
        {
            callback?.Invoke(CountryCode);
        }
        else if (callback is not null && timeout > 0)
        {
            var givingUp = Timer.InvokeDelayed(timeout, () => callback(null));
            whenReady += code =>
            {
                if (givingUp.Abort())
                {
                    callback(code);
                }
            };
        }
        else
        {
            whenReady += callback;
        }
    }

    protected override void Initialize()
    {
        CountryCode = PersistentStorage.HasKey(COUNTRY_CODE_KEY) ? PersistentStorage.GetString(COUNTRY_CODE_KEY) : null;
        StartRoutine(LookUp());
    }

    private IEnumerator<Wait> LookUp()
    {
        var download = PlatformServices.Web.Get(PlatformServices.Online.GeolocationUrl);
        yield return Wait.Until(() => download.IsDone);

        var reply = JsonTree.Read(download.Text) as Dictionary<string, object?>;
        if (reply?.GetValueOrDefault(GEOPLUGIN_COUNTRY) is string code)
        {
            CountryCode = code;
            PersistentStorage.SetString(COUNTRY_CODE_KEY, code);
        }
        else
        {
            Log.Info($"[GeoLocalization] WWW error: {download.Error ?? "city request is null"}");
        }

        IsReady = true;
        whenReady?.Invoke(CountryCode);
    }
}
