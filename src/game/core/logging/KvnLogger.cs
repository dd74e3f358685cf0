using System.Globalization;
using System.Text;
using EngineLog = Korvane.Engine.Log;

namespace Korvane.Common;

/// <summary>
/// Logs lines with the game time and a tag that can be muted, and can collect them for a file. A context is the object
/// that a line is about.
/// </summary>
public static class KvnLogger
{
    private static readonly StringBuilder Collected = new();

    /// <summary>Does nothing: plain chatter must carry a tag or a context to be written.</summary>
    public static void Log(object? message)
    {
    }

    public static void Log(object? message, Entity context) => Log("", message, context);

    // Without this form, a text and a context would fit both of its neighbours equally well.
    public static void Log(string message, Entity context) => Log("", message, context);

    public static void Log(string tag, object? message, Entity? context = null) =>
        Write(EngineLog.Info, "Log  :", tag, message, context);

    public static void LogWarning(string message, Entity? context = null) => LogWarning("", message, context);

    public static void LogWarning(string tag, string message, Entity? context = null) =>
        Write(EngineLog.Warning, "Warn :", tag, message, context);

    public static void LogError(string message, Entity? context = null) => LogError("", message, context);

    public static void LogError(string tag, string message, Entity? context = null) =>
        Write(EngineLog.Error, "Error:", tag, message, context);

    /// <summary>Appends the collected lines to a file in the data folder.</summary>
    public static void FlushLogs(string fileName)
    {
        if (Collected.Length > 0)
        {
            PlatformServices.SaveFiles.Append(Path.Combine(Application.DataFolder, fileName), Collected.ToString());
            Collected.Clear();
        }
    }

    private static void Write(Action<string> console, string level, string tag, object? message, Entity? context)
    {
        if (!LoggerParameters.IsTagEnabled(tag))
        {
            return;
        }

        var tagPart = string.IsNullOrEmpty(tag) ? "" : $"[{tag}]";
        var entry = string.Format(CultureInfo.InvariantCulture, LoggerParameters.LogFormat, Time.Now, tagPart, message);
        console(context is null ? entry : $"{entry} ({context.Name})");
        if (LoggerParameters.IsFileLoggingEnabled)
        {
            Collected.Append(level).Append(entry).Append('\n');
        }
    }
}
