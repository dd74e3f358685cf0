using System.Text;

namespace Korvane.Platform;

/// <summary>Names that must be unique in the world, and so cannot come from the game's seeded randomness.</summary>
public static class Identifiers
{
    private const string DeviceFile = "device-id";

    public static string New() => Guid.NewGuid().ToString("D");

    /// <summary>Each data folder is a device of its own.</summary>
    internal static string OfDevice(string dataFolder)
    {
        var folder = new ProfileFolder(dataFolder);
        if (folder.Read(DeviceFile) is [_, ..] known)
        {
            return Encoding.UTF8.GetString(known);
        }

        var id = New();
        folder.Write(DeviceFile, Encoding.UTF8.GetBytes(id));
        return id;
    }
}
