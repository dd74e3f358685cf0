/*
 * Declares the options once as static fields; Run puts them in a root command whose action turns
 * the parsed values into LaunchOptions and hands them to play. The exit code of play comes back
 * through Invoke. Text and Folder build options that check their own value, so a bad value is a
 * parse error like an unknown option, and Run ends with BadArguments before play is reached.
 */
using System.CommandLine;

namespace Korvane.PelorinRush.Desktop;

/// <summary>Reads the arguments into <see cref="LaunchOptions"/>, and answers --help and --version.</summary>
internal static class CommandLine
{
    private const int BadArguments = 2;

    private static readonly Option<string> DataFolder =
        Folder("--data-dir", "Where saves, settings and logs are kept.");

    private static readonly Option<string> ProfileFolder =
        Folder("--profile-dir", "Where the game service keeps the player and the cloud save.");

    /// <summary>
    /// Nullable, so that a seed of 0 differs from no seed: 0 is kept, while null falls back on the
    /// default in ToOptions.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed")
    {
        Description = "Makes the runs repeatable.",
        HelpName = "number",
    };

    /// <summary>
    /// A bare host with a port, such as localhost:5000, parses as an absolute address whose scheme
    /// is localhost, so the scheme check is what refuses it.
    /// </summary>
    private static readonly Option<string> Server = Text(
        "--server",
        "url",
        "The leaderboard server to use instead of the game's own.",
        text => Uri.TryCreate(text, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https",
        "an http or https address");

    private static readonly Option<bool> DebugConsole = new("--console")
    {
        Description = "Opens a debug console on the backquote key.",
    };

    private static readonly Option<bool> Companion = new("--companion")
    {
        Description = "Opens the companion panel instead of the game.",
    };

    /// <returns>The exit code.</returns>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var command = new RootCommand($"{GameWindow.Title}: swim, leap and dash through an endless ocean.")
        {
            DataFolder, ProfileFolder, Seed, Server, DebugConsole, Companion,
        };
        command.SetAction(arguments => play(ToOptions(arguments)));

        ParseResult parsed = command.Parse(args);
        // Errors are answered here because Invoke would print them its own way and return its own
        // exit code. Only the first is shown.
        if (parsed.Errors is [var error, ..])
        {
            TerminalLog.Fail($"{error.Message} Try --help.");
            return BadArguments;
        }

        return parsed.Invoke();
    }

    private static LaunchOptions ToOptions(ParseResult arguments)
    {
        var defaults = new LaunchOptions();
        // Options left out keep the defaults of LaunchOptions, except Server, which becomes null.
        return defaults with
        {
            DataFolder = arguments.GetValue(DataFolder) ?? defaults.DataFolder,
            ProfileFolder = arguments.GetValue(ProfileFolder) ?? defaults.ProfileFolder,
            Seed = arguments.GetValue(Seed) ?? defaults.Seed,
            Server = arguments.GetValue(Server),
            Console = arguments.GetValue(DebugConsole),
            Companion = arguments.GetValue(Companion),
        };
    }

    private static Option<string> Folder(string name, string description) =>
        Text(name, "folder", description, text => !string.IsNullOrWhiteSpace(text), "a folder");

    private static Option<string> Text(
        string name, string helpName, string description, Func<string, bool> isValid, string expected)
    {
        var option = new Option<string>(name) { Description = description, HelpName = helpName };
        option.Validators.Add(result =>
        {
            // Matches exactly one token, so a missing value is left to the parser's own error.
            // With --server localhost the message reads: --server needs an http or https address,
            // not 'localhost'.
            if (result.Tokens is [var token] && !isValid(token.Value))
            {
                result.AddError($"{name} needs {expected}, not '{token.Value}'.");
            }
        });
        return option;
    }
}
