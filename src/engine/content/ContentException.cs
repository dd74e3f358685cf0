namespace Korvane.Engine;

/// <summary>A content file is missing or wrong. The message is one line, fit to show, that names the file.</summary>
public sealed class ContentException(string file, string problem)
    : Exception($"{file}: {problem}".ReplaceLineEndings(" "));
