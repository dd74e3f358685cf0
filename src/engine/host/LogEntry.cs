namespace Korvane.Engine;

/// <summary>A line of the <see cref="Log"/>, with the exception it reports if there was one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);
