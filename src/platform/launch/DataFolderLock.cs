namespace Korvane.Platform;

/// <summary>Keeps a second copy of the game out of a data folder: each would overwrite the other's saves.</summary>
internal static class DataFolderLock
{
    public static IDisposable Take(string folder)
    {
        string path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {folder} can't be written to.");
        }

        try
        {
            // The system drops the lock with the process, so a crash never leaves the folder barred.
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Pelorin Rush is already running on the data folder {folder}.");
        }
    }
}
