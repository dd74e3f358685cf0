using System.Text;

namespace Korvane.Platform;

/// <summary>Keeps each file twice, and replaces the two copies one after the other, each atomically.</summary>
public sealed class SaveFiles(Disk disk) : ISaveFiles
{
    private const string Backup = ".bak";
    private const string Temporary = ".tmp";
    private const string Damaged = ".damaged";

    public T? Read<T>(string path, Func<string, T?> decode)
        where T : class => ReadCopy(path, decode) ?? ReadCopy(path + Backup, decode);

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void Write(string path, byte[] bytes)
    {
        var written = Attempt("write", path, () =>
        {
            Replace(path, path + Temporary, bytes);
            Replace(path + Backup, path + Temporary, bytes);
        });

        if (!written)
        {
            Attempt("clean up after", path, () => disk.Delete(path + Temporary));
        }
    }

    public void Append(string path, string text) => Attempt("append to", path, () => disk.Append(path, text));

    public void Delete(string path) => Attempt("delete", path, () =>
    {
        disk.Delete(path + Backup);
        disk.Delete(path);
    });

    private static bool Attempt(string verb, string path, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} {path}: {e.Message}");
            return false;
        }
    }

    private T? ReadCopy<T>(string path, Func<string, T?> decode)
        where T : class
    {
        if (!File.Exists(path))
        {
            return null;
        }

        T? content = null;
        Attempt("read", path, () => content = decode(Encoding.UTF8.GetString(File.ReadAllBytes(path))));
        if (content is null)
        {
            SetAside(path);
        }

        return content;
    }

    private void SetAside(string path)
    {
        var aside = path + Damaged;
        for (var number = 2; File.Exists(aside); number++)
        {
            aside = $"{path}{Damaged}{number}";
        }

        Log.Warning($"{path} is damaged; keeping it as {Path.GetFileName(aside)}.");
        Attempt("set aside", path, () => disk.Move(path, aside));
    }

    private void Replace(string path, string temporary, byte[] bytes)
    {
        // Waiting for the disk can cost a frame, and most saves leave one of the two files as it was.
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            disk.Write(temporary, bytes);
            disk.Move(temporary, path);
        }
    }
}
