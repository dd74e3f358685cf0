namespace Korvane.Engine;

/// <summary>The engine's log. The host decides where it goes.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports a fault in the game itself. Under test, this fails the test.</summary>
    public static void Exception(Exception exception, string where = "a callback") =>
        Written?.Invoke(new LogEntry(
            LogLevel.Error, $"{exception.GetType().Name} in {where}: {exception.Message}", exception));

    /// <summary>Calls game code from the engine; an exception in it is logged, and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
