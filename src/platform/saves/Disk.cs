using System.Text;

namespace Korvane.Platform;

/// <summary>The single steps that saving is made of, apart so that a test can cut any of them short.</summary>
public class Disk
{
    /// <exception cref="IOException">Also when the path is not a regular file.</exception>
    public virtual byte[] Read(string path)
    {
        using var file = RegularFile.OpenRead(path);
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    public virtual void Write(string path, byte[] bytes)
    {
        CreateFolderOf(path);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public virtual void Append(string path, string text)
    {
        CreateFolderOf(path);
        File.AppendAllBytes(path, Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Atomic, also over an existing file.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    private static void CreateFolderOf(string path) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
}
