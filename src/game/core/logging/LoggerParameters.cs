namespace Korvane.Common;

/// <summary>The settings of <see cref="KvnLogger"/>. Without it every tag is on and nothing goes to a file.</summary>
public sealed class LoggerParameters : Manager<LoggerParameters>
{
    public const string DEFAULT_LOG_FORMAT = "{0:000.00}: {1}{2}";

    /// <summary>The muted tags.</summary>
    [SceneField] internal List<string> _tagFilter = [];
    [SceneField] internal bool _logToFile;

    /// <summary>Takes the game time, the tag in brackets and the message.</summary>
    [SceneField] internal string _logFormat = DEFAULT_LOG_FORMAT;
    [SceneField] internal float _flushInterval = 1;
    [SceneField] internal string _logFileName = "game.log";

    public static bool IsFileLoggingEnabled => HasInstance && Instance._logToFile;

    public static string LogFormat => HasInstance ? Instance._logFormat : DEFAULT_LOG_FORMAT;

    public static bool IsTagEnabled(string tag) => !HasInstance || !Instance._tagFilter.Contains(tag);

    public IEnumerator<Wait> FlushRoutine()
    {
        while (Enabled)
        {
            yield return Wait.Seconds(_flushInterval);
            KvnLogger.FlushLogs(_logFileName);
        }
    }
}
