namespace Korvane.Platform;

/// <summary>Keeps what led up to a crash. No call fails, and none keeps the dictionary that it is given.</summary>
public interface ICrashReporter
{
    void Record(string name, IReadOnlyDictionary<string, object>? attributes);

    void LeaveBreadcrumb(string line);

    /// <summary>Attaches a value to later reports, in place of the key's earlier value.</summary>
    void Annotate(string key, string value);
}
