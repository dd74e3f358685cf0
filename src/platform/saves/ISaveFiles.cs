namespace Korvane.Platform;

/// <summary>Text files that must survive a crash. No operation throws for a fault of the disk: it is logged.</summary>
public interface ISaveFiles
{
    /// <summary>
    /// What the file holds, or else its last good copy; null when there is neither. A file for which
    /// <paramref name="decode"/> gives null is damaged, and is set aside.
    /// </summary>
    T? Read<T>(string path, Func<string, T?> decode)
        where T : class;

    /// <summary>Replaces the file whole. Interrupted at any instant, it holds the old text or the new.</summary>
    void Write(string path, string text);

    /// <inheritdoc cref="Write(string, string)"/>
    void Write(string path, byte[] bytes);

    /// <summary>Adds to the end of a log file.</summary>
    void Append(string path, string text);

    /// <summary>Deletes the file and its last good copy.</summary>
    void Delete(string path);
}
