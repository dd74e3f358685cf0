/*
 * Gives the online services static access to the settings of one manager instance: the server
 * addresses, the game's name and its version as a number. ConfigDownloader, SocialService and
 * UserService build their requests from these, so the instance must exist before they send any.
 */
using System.Globalization;

namespace Korvane.Common;

/// <summary>Tells the online services where their servers are, and which game and version is asking.</summary>
public sealed class GeneralConfigManager : Manager<GeneralConfigManager>
{
    [SceneField] internal GeneralConfig _config = null!;
    [SceneField] internal EndpointsConfig _prodEndpointsConfig = null!;
    [SceneField] internal EndpointsConfig _devEndpointsConfig = null!;
    [SceneField] internal RemoteGameConfig _gameSpecificConfig = null!;

    public static EndpointsConfig ServerEndpoints => Instance._prodEndpointsConfig;

    public static string AppName => Instance._config.AppName;

    public static int AppVersion => GetAppVersion();

    public static RemoteGameConfig GameSpecificConfig => Instance._gameSpecificConfig.GetInstanceToSerialize();

    /// <summary>
    /// A version of two parts counts as patch 0, so "1.2" is 10200, and a lone "7" stays 7; a part
    /// that is not a whole number throws. Minor and patch must stay below 100 for the numbers to
    /// keep the order of versions, as 1.100.0 and 2.0.0 both give 20000.
    /// </summary>
    public static int GetAppVersion() => ToNumber(Application.Version);

    /// <summary>1.2.3 is 10203.</summary>
    internal static int ToNumber(string version) =>
        Array.ConvertAll(version.Split('.'), part => int.Parse(part, CultureInfo.InvariantCulture)) switch
        {
            [var major, var minor, .. var rest] => major * 10000 + minor * 100 + rest.FirstOrDefault(),
            var single => single[0],
        };
}
