namespace Korvane.Platform;

/// <summary>The desktop's crash reporter: a log in the data folder whose last lines say what led to a crash.</summary>
public sealed class BreadcrumbLog(string dataFolder) : ICrashReporter
{
    public const string FileName = "breadcrumbs.log";

    private const int MaxBytes = 256 * 1024;

    private readonly RollingFile _file = new(Path.Combine(dataFolder, FileName), MaxBytes);

    public void Record(string name, IReadOnlyDictionary<string, object>? attributes)
    {
        // The analytics file in the same folder already holds every event.
    }

    public void LeaveBreadcrumb(string line) =>
        _file.AppendLine($"{Application.UtcNow:s}Z {line.ReplaceLineEndings(" ")}");

    public void Annotate(string key, string value) => LeaveBreadcrumb($"[{key} = {value}]");
}
