using System.Globalization;

namespace Korvane.Common.HttpClient;

/// <summary>Asks the server for a newer configuration, and keeps the last good one to fall back on.</summary>
/// <typeparam name="T">The configuration, which gives the cache file its name.</typeparam>
public abstract class ConfigDownloader<T> : ConfigDownloaderBase
{
    public const string LAST_CONFIG_UPDATE_KEY = "LAST_CONFIG_UPDATE";
    public const string LAST_DOWNLOADED_CONFIG = "LAST_DOWNLOADED_CONFIG";

    /// <summary>The cache is scrambled as the save is.</summary>
    private static string decryptKey => Util.SaveKey;

    public static string GetConfigFilename() => Path.Combine(Application.DataFolder, $"{typeof(T).Name}.asset");

    public static void SaveLastUpdateDate() => PersistentStorage.SetDate(LAST_CONFIG_UPDATE_KEY, Application.UtcNow);

    public static void UpdateConfigInPrefs(string result) =>
        PlatformServices.SaveFiles.Write(GetConfigFilename(), Util.SerializeAndEncrypt(result, decryptKey));

    /// <summary>The cached text; null when there is none.</summary>
    public static string? ImportFromPrefs() => PlatformServices.SaveFiles.Read(
        GetConfigFilename(), file => Util.DeserializeAndDecrypt(file, decryptKey) as string);

    public void CheckForUpdatedConfig()
    {
        var request = new CheckForUpdatedConfigParams(
            GeneralConfigManager.AppName,
            GeneralConfigManager.AppVersion,
            SegmentsHelper.GetSegment(),
            PersistentStorage.GetDate(LAST_CONFIG_UPDATE_KEY).ToString("o", CultureInfo.InvariantCulture));
        var address = GeneralConfigManager.ServerEndpoints.AbServerDownloadConfigEndpoint;
        StartRoutine(RequestRunner.Instance.SendAndReceive<string>(address, request, CheckForUpdateCallback));
    }

    public void CheckForUpdateCallback(string? error, string? serializedConfig)
    {
        var downloaded = string.IsNullOrEmpty(error) ? IfUsable(serializedConfig) : null;
        if (downloaded is not null)
        {
            SaveLastUpdateDate();
            UpdateConfigInPrefs(downloaded);
        }

        NewConfigDownloaded = downloaded is not null;

        // The cache is checked too: an earlier version of the game may have written it.
        ImportConfigFunction(downloaded ?? IfUsable(ImportFromPrefs()));
        ConfigLoaded.Invoke(downloaded is not null);
    }

    /// <summary>Lays the text over the configuration. Without one, the packaged configuration is back.</summary>
    public abstract void ImportConfigFunction(string? config);

    protected static void ImportingDone()
    {
        ConfigLoadingDone = true;
        ConfigLoaded.Invoke(NewConfigDownloaded);
    }

    /// <summary>Tries the text on a spare copy of the packaged configuration.</summary>
    /// <exception cref="ContentException">The text can't be used.</exception>
    protected abstract void Validate(string config);

    private string? IfUsable(string? config)
    {
        if (string.IsNullOrEmpty(config))
        {
            return null;
        }

        try
        {
            Validate(config);
            return config;
        }
        catch (ContentException problem)
        {
            Log.Warning(problem.Message);
            return null;
        }
    }
}
