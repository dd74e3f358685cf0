using System.Text.Json;

namespace Korvane.Platform;

/// <summary>
/// The files of a profile. Several devices may share them, so nothing is cached and writes are atomic.
/// </summary>
internal sealed class ProfileFolder(string root)
{
    private static readonly JsonSerializerOptions Options =
        new(JsonSerializerDefaults.Web) { WriteIndented = true, RespectNullableAnnotations = true };

    private readonly Disk _disk = new();

    /// <summary>The file's bytes: none if it does not exist, null if it cannot be read.</summary>
    public byte[]? Read(string file)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(root, file));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {file} in the profile: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// The file's record: <paramref name="blank"/> if it is missing or damaged, null if it cannot be read.
    /// </summary>
    public T? ReadJson<T>(string file, T blank)
        where T : class
    {
        try
        {
            return Read(file) switch
            {
                null => null,
                [] => blank,
                var json => JsonSerializer.Deserialize<T>(json, Options) ?? blank,
            };
        }
        catch (JsonException error)
        {
            Log.Warning($"Ignoring the damaged {file} in the profile: {error.Message}");
            return blank;
        }
    }

    /// <summary>The files of a subfolder that match: none if it does not exist, null if it cannot be read.</summary>
    public string[]? List(string subfolder, string pattern)
    {
        try
        {
            var path = Path.Combine(root, subfolder);
            return Directory.Exists(path) ? Directory.GetFiles(path, pattern) : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot list {subfolder} in the profile: {error.Message}");
            return null;
        }
    }

    public bool WriteJson<T>(string file, T value) => Write(file, JsonSerializer.SerializeToUtf8Bytes(value, Options));

    public bool Write(string file, byte[] bytes)
    {
        var path = Path.Combine(root, file);
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            _disk.Write(temporary, bytes);
            _disk.Move(temporary, path);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {file} in the profile: {error.Message}");
            return false;
        }
    }
}
