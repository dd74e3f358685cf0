namespace Korvane.PelorinRush.Playtest;

/// <summary>What a soaked player did last, and where it has been. Its isolated copies share the lists.</summary>
/// <param name="trace">Hears of every action as it happens.</param>
internal sealed class Journal(TextWriter trace)
{
    private const int Kept = 30;

    private readonly Queue<string> _actions = [];

    public SortedSet<string> Visited { get; } = new(StringComparer.Ordinal);

    public string LastActions => string.Join('\n', _actions);

    /// <summary>The name of the service window or the screen that is on top.</summary>
    public static string Screen =>
        BootStrapper.IsDone || Overlay.IsOpen ? (Overlay.Root ?? Steps.Top?.Entity)?.Name ?? "Nothing" : "Loading";

    public void Note(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
        {
            Note($"logged {entry.Level}: {entry.Message}");
        }
    }

    public void Note(string action)
    {
        string line = $"{Time.FrameCount,7} {Screen,-26} {action}";
        trace.WriteLine(line);
        _actions.Enqueue(line);
        if (_actions.Count > Kept)
        {
            _actions.Dequeue();
        }
    }
}
