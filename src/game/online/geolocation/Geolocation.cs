// AHEAD
namespace Korvane.Common;

/// <summary>Finds out which country the player is in.</summary>
public sealed class Geolocation : Manager<Geolocation>
{
    public string? CountryCode { get; private set; }

    public void WaitAndGetCountryCode(Action<string?> callback, float timeout) => callback(CountryCode);
}
