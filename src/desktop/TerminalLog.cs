namespace Korvane.PelorinRush.Desktop;

/// <summary>Prints the game's errors to the terminal, and holds on to one that the game can't go on after.</summary>
internal sealed class TerminalLog
{
    private readonly HashSet<string> _reported = [];

    public TerminalLog() => Log.Written += Write;

    /// <summary>Set once a hook has met damaged content.</summary>
    public Exception? Fatal { get; private set; }

    public static void Fail(string problem) =>
        Console.Error.WriteLine($"{GameWindow.Title}: {problem}".ReplaceLineEndings(" "));

    /// <summary>The cause of a failure, if it is one that the player can mend.</summary>
    public static Exception? PlainCause(Exception? failure) =>
        failure is null or ContentException or LaunchException ? failure : PlainCause(failure.InnerException);

    private void Write(LogEntry entry)
    {
        Fatal ??= PlainCause(entry.Exception);

        // A fault in a per-frame hook would otherwise print sixty times a second.
        if (Fatal is null && entry.Level == LogLevel.Error && _reported.Add(entry.Message))
        {
            Console.Error.WriteLine(
                entry.Exception is null ? entry.Message : $"{entry.Message}\n{entry.Exception.StackTrace}");
        }
    }
}
