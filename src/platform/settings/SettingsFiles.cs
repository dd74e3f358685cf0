/*
 * Layers two JSON files into one configuration: the shipped one is added first and the player's
 * second, because a later source wins wherever both set a key.
 */
using Microsoft.Extensions.Configuration;

namespace Korvane.Platform;

/// <summary>The shipped settings, overridden by the player's own file in the data folder.</summary>
internal static class SettingsFiles
{
    private const string FileName = "settings.json";

    public static IConfiguration Load(string dataFolder)
    {
        var settings = new ConfigurationManager();
        Add(settings, ContentFiles.PathOf(FileName));
        if (Path.Combine(dataFolder, FileName) is var own && File.Exists(own))
        {
            Add(settings, own);
        }

        return settings;
    }

    private static void Add(IConfigurationBuilder settings, string path)
    {
        try
        {
            // A ConfigurationManager loads a source as it is added, so a missing or malformed file
            // fails here and not at a later lookup.
            settings.AddJsonFile(Path.GetFullPath(path));
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new LaunchException($"{path}: {exception.GetBaseException().Message}");
        }
    }
}
