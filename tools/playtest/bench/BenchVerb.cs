using System.CommandLine;
using System.Diagnostics;

namespace Korvane.PelorinRush.Playtest;

/// <summary>
/// Measures the game, and prints each figure as "name: value". The figures mean something in Release only.
/// </summary>
internal static class BenchVerb
{
    private static readonly OrderedDictionary<string, Action> Sections = new()
    {
        ["simulation"] = SimulationBench.Run,
        ["frames"] = WindowBench.MeasureFrames,
        ["memory"] = WindowBench.MeasureMemory,
        ["launch"] = LaunchBench.Run,
        ["leaderboard"] = LeaderboardBench.Run,
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Run one section, on the present display." };
        only.AcceptOnlyFromAmong([.. Sections.Keys]);
        var verb = new Command("bench", "Measures speed and memory.") { only };
        verb.SetAction(given =>
        {
            if (given.GetValue(only) is not { } section)
            {
                return RunAll();
            }

            Sections[section]();
            return 0;
        });
        return verb;
    }

    // A process for each section: code in an isolated launch runs slower than it does for a player.
    private static int RunAll()
    {
        using var desktop = new VirtualDesktop();
        return Sections.Keys.Count(section =>
        {
            var command = new ProcessStartInfo(Environment.ProcessPath!, ["bench", "--only", section]);
            Array.ForEach(desktop.Variables, variable => command.Environment[variable.Name] = variable.Value);
            using Process process = Process.Start(command)!;
            process.WaitForExit();
            return process.ExitCode != 0;
        });
    }
}
