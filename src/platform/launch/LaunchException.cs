namespace Korvane.Platform;

/// <summary>The game can't start here. The message is one line, fit to show, that names the problem.</summary>
public sealed class LaunchException(string problem) : Exception(problem.ReplaceLineEndings(" "));
