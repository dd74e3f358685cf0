using System.ComponentModel;
using System.Reflection;

namespace Korvane.Platform;

/// <summary>Commands that services offer for testing. A line is a command's name and its arguments.</summary>
public sealed class DebugConsole
{
    private readonly SortedDictionary<string, Delegate> _commands = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Each command with the names of its arguments.</summary>
    public IEnumerable<string> Usages => _commands.Select(command => Usage(command.Key, command.Value));

    public void Register(string name, Delegate command) => _commands[name] = command;

    /// <summary>Runs a line and returns the answer to show.</summary>
    public string Execute(string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0 || !_commands.TryGetValue(words[0], out Delegate? command))
        {
            return $"Commands: {string.Join(", ", Usages)}";
        }

        if (Parse(command.Method.GetParameters(), words[1..]) is not { } arguments)
        {
            return $"Usage: {Usage(words[0], command)}";
        }

        try
        {
            return command.DynamicInvoke(arguments)?.ToString() ?? "Done.";
        }
        catch (TargetInvocationException failure)
        {
            Log.Exception(failure.GetBaseException(), $"the command {words[0]}");
            return $"Failed: {failure.GetBaseException().Message}";
        }
    }

    private static string Usage(string name, Delegate command) =>
        name + string.Concat(command.Method.GetParameters().Select(parameter => $" <{parameter.Name}>"));

    private static object?[]? Parse(ParameterInfo[] parameters, string[] words)
    {
        try
        {
            return words.Length > parameters.Length || parameters.Skip(words.Length).Any(left => !left.HasDefaultValue)
                ? null
                : [.. parameters.Select((parameter, i) => i < words.Length
                    ? TypeDescriptor.GetConverter(parameter.ParameterType).ConvertFromInvariantString(words[i])
                    : parameter.DefaultValue)];
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException)
        {
            return null;
        }
    }
}
