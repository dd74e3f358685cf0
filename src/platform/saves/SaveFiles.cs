using System.Text;

namespace Korvane.Platform;

/// <summary>Keeps each file twice, and replaces the two copies one after the other, each atomically.</summary>
public sealed class SaveFiles(Disk disk) : ISaveFiles
{
    private const string Backup = ".bak";
    private const string Temporary = ".tmp";
    private const string Damaged = ".damaged";

    // Strict, so that a flipped high bit shows as damage instead of a changed character.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly HashSet<string> _leftAlone = [];
    private readonly HashSet<string> _lost = [];

    // Copies whose last write failed: one that can't be replaced now most likely can't at the next save either.
    private readonly HashSet<string> _unwritable = [];

    private enum Found
    {
        Nothing,
        Unreadable,
        Damaged,
        Part,
        Whole,
    }

    public T? Read<T>(string path, Func<string, T?> decode, Func<T, bool>? isWhole = null)
        where T : class
    {
        var main = ReadCopy(path, decode, isWhole);
        if (main.Found == Found.Whole)
        {
            return main.Content;
        }

        var backup = ReadCopy(path + Backup, decode, isWhole);
        var chosen = backup.Found == Found.Whole ? backup : main.Content is null ? backup : main;
        foreach (var copy in (Copy<T>[])[main, backup])
        {
            if (copy.Found == Found.Damaged || (copy.Found == Found.Part && chosen.Found == Found.Whole))
            {
                SetAside(copy.Path);
            }
            else if (copy.Found == Found.Part && (copy == main || !copy.Bytes.SequenceEqual(main.Bytes)))
            {
                // What it loses would be gone at the next save, which replaces it.
                KeepCopy(copy);
            }
        }

        if (chosen.Content is null && (main.Found, backup.Found) is (Found.Damaged, not Found.Unreadable)
            or (not Found.Unreadable, Found.Damaged))
        {
            _lost.Add(path);
        }

        if (chosen.Content is null && (main.Found, backup.Found) is (Found.Unreadable, _) or (_, Found.Unreadable))
        {
            _leftAlone.Add(path);
            Report($"Could not read {path}: {Reason(main.Failure ?? backup.Failure)}. "
                + "Leaving it as it is, and saving nothing over it.");
        }
        else if (main.Found == Found.Unreadable)
        {
            Report($"Could not read {path}: {Reason(main.Failure)}. Using its backup.");
        }

        return chosen.Content;
    }

    public bool IsLeftAlone(string path) => _leftAlone.Contains(path);

    public bool IsLost(string path) => _lost.Contains(path);

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void Write(string path, byte[] bytes)
    {
        if (_leftAlone.Contains(path))
        {
            return;
        }

        // Each copy on its own, so that one that can't be replaced leaves the other with the new text.
        foreach (var copy in (string[])[path, path + Backup])
        {
            if (!Attempt("write", copy, () => Replace(copy, path + Temporary, bytes), _unwritable))
            {
                Attempt("clean up after", copy, () => disk.Delete(path + Temporary));
            }
        }
    }

    public void Append(string path, string text) => Attempt("append to", path, () => disk.Append(path, text));

    public void Delete(string path)
    {
        _leftAlone.Remove(path);
        _lost.Remove(path);
        Attempt("delete", path, () =>
        {
            disk.Delete(path + Backup);
            disk.Delete(path);
        });
    }

    /// <summary>Puts a line on the terminal and in the log that a crash report would end with.</summary>
    private static void Report(string line)
    {
        Log.Error(line);

        // Missing only where the files are used without the rest of the desktop's services.
        PlatformServices.CrashReporter?.LeaveBreadcrumb(line);
    }

    private static string? Reason(string? failure) => failure?.TrimEnd('.');

    /// <param name="failing">
    /// Holds the path from a failure to the next success, so that a step that fails at every save is logged once.
    /// </param>
    private static bool Attempt(string verb, string path, Action step, HashSet<string>? failing = null)
    {
        if (Failure(step) is not { } failure)
        {
            failing?.Remove(path);
            return true;
        }

        if (failing?.Add(path) ?? true)
        {
            Log.Error($"Could not {verb} {path}: {failure}");
        }

        return false;
    }

    private static string? Failure(Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    private Copy<T> ReadCopy<T>(string path, Func<string, T?> decode, Func<T, bool>? isWhole)
        where T : class
    {
        if (!Path.Exists(path))
        {
            return new Copy<T>(path, Found.Nothing, []);
        }

        byte[] bytes = [];
        if (Failure(() => bytes = disk.Read(path)) is { } failure)
        {
            return new Copy<T>(path, Found.Unreadable, [], Failure: failure);
        }

        return TextOf(bytes) is not { } text || decode(text) is not { } content
            ? new Copy<T>(path, Found.Damaged, bytes)
            : new Copy<T>(path, isWhole?.Invoke(content) == false ? Found.Part : Found.Whole, bytes, content);
    }

    /// <summary>The bytes as UTF-8 text; null where one of them is not UTF-8, which the game never writes.</summary>
    public static string? TextOf(byte[] bytes)
    {
        try
        {
            return Utf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    private static string AsideOf(string path)
    {
        var aside = path + Damaged;
        for (var number = 2; File.Exists(aside); number++)
        {
            aside = $"{path}{Damaged}{number}";
        }

        return aside;
    }

    private void SetAside(string path)
    {
        var aside = AsideOf(path);
        Report($"{path} is damaged; keeping it as {Path.GetFileName(aside)}.");
        Attempt("set aside", path, () => disk.Move(path, aside));
    }

    private void KeepCopy<T>(Copy<T> copy)
        where T : class
    {
        var aside = AsideOf(copy.Path);
        Report($"{copy.Path} is damaged; reading what it can, and keeping a copy as {Path.GetFileName(aside)}.");
        Attempt("copy", copy.Path, () => disk.Write(aside, copy.Bytes));
    }

    private void Replace(string path, string temporary, byte[] bytes)
    {
        // Waiting for the disk can cost a frame, and most saves leave one of the two files as it was.
        if (!File.Exists(path) || !disk.Read(path).AsSpan().SequenceEqual(bytes))
        {
            disk.Write(temporary, bytes);
            disk.Move(temporary, path);
        }
    }

    private sealed record Copy<T>(string Path, Found Found, byte[] Bytes, T? Content = null, string? Failure = null)
        where T : class;
}
