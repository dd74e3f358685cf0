namespace Korvane.Platform;

/// <summary>Text files that must survive a crash. No operation throws for a fault of the disk: it is logged.</summary>
public interface ISaveFiles
{
    /// <summary>
    /// What the file holds, or else its last good copy; null when there is neither. A file for which
    /// <paramref name="decode"/> gives null is damaged, and is set aside. So is one that decodes but is not
    /// <paramref name="isWhole"/> while its other copy is; with no whole copy, it is read and a copy of it is kept
    /// aside. A file that can't be read at all is left as it is.
    /// </summary>
    T? Read<T>(string path, Func<string, T?> decode, Func<T, bool>? isWhole = null)
        where T : class;

    /// <summary>
    /// True once a read found the file there but could not read it, nor its copy: writing would put an empty state
    /// over what the player has, so writes to it are skipped until the game starts again.
    /// </summary>
    bool IsLeftAlone(string path);

    /// <summary>True once a read found the file there, but each copy of it damaged: what it held is gone.</summary>
    bool IsLost(string path);

    /// <summary>Replaces the file whole. Interrupted at any instant, it holds the old text or the new.</summary>
    void Write(string path, string text);

    /// <inheritdoc cref="Write(string, string)"/>
    void Write(string path, byte[] bytes);

    /// <summary>Adds to the end of a log file.</summary>
    void Append(string path, string text);

    /// <summary>Deletes the file and its last good copy.</summary>
    void Delete(string path);
}
