/*
 * Offers the soak command in three modes. Run plays many seeds by starting this same program with
 * --replay for each; the child plays its seed through Soak.Play and answers with a line of visited
 * screens, the fault on its error stream and its exit code. Kill runs the kill check instead. Each
 * mode returns 0 for success and 1 for failure. Seeds run in parallel, so their results are
 * gathered in concurrent queues.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Korvane.PelorinRush.Playtest;

/// <summary>Soaks many seeds, each in a process of its own, so that a hang or a leak spares the others.</summary>
internal static class SoakVerb
{
    /// <summary>
    /// PlayApart waits for this mark in the child's output, so Replay must print the list behind
    /// it.
    /// </summary>
    private const string VisitedLine = "visited: ";

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "Seeds to play.", DefaultValueFactory = _ => 8 };
        var first = new Option<int>("--from") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Game time a seed.", DefaultValueFactory = _ => 5 };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Seeds to play at once.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var replay = new Option<int?>("--replay") { Description = "Plays this one seed, in this process." };
        var trace = new Option<bool>("--trace") { Description = "Prints every action of a replay." };
        var kills = new Option<int?>("--kills") { Description = "Instead, kills the real game so often as it saves." };
        var command = new Command("soak", "Plays at random, and fails on anything that breaks.")
        {
            seeds, first, minutes, jobs, replay, trace, kills,
        };
        // The first arm that matches wins: --kills goes before --replay, and the options for a
        // range of seeds count only when neither is given.
        command.SetAction(result => (result.GetValue(kills), result.GetValue(replay)) switch
        {
            ({ } count, _) => Kill(count),
            (_, { } seed) => Replay(seed, result.GetValue(minutes), result.GetValue(trace)),
            _ => Run(result.GetValue(first), result.GetValue(seeds), result.GetValue(minutes), result.GetValue(jobs)),
        });
        return command;
    }

    private static int Kill(int times)
    {
        try
        {
            KillCheck.Run(times, Console.Out);
            return 0;
        }
        catch (SoakFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static int Replay(int seed, int minutes, bool traces)
    {
        var journal = new Journal(traces ? Console.Out : TextWriter.Null);
        string? fault = Soak.Play(seed, minutes, journal);
        // Printed for a failed seed too, since Play returns its fault instead of throwing. The
        // parent waits for this line before it asks for the exit code, so leaving it out would
        // look like a hang.
        Console.WriteLine(VisitedLine + string.Join(' ', journal.Visited));
        Console.Error.WriteLine(fault);
        return fault is null ? 0 : 1;
    }

    private static int Run(int first, int seeds, int minutes, int jobs)
    {
        var visits = new ConcurrentQueue<string>();
        var failed = new ConcurrentQueue<int>();
        // Without buffering, a worker takes one seed at a time. By default it would take several
        // at once, and a slow seed would hold up those queued behind it.
        var oneByOne = Partitioner.Create(Enumerable.Range(first, seeds), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = jobs }, seed =>
        {
            string? fault = PlayApart(seed, minutes, visits);
            Console.WriteLine(fault is null
                ? $"seed {seed}: clean"
                : $"seed {seed}: FAILED (soak --replay {seed} --minutes {minutes} --trace)\n{fault}\n");
            if (fault is not null)
            {
                failed.Enqueue(seed);
            }
        });

        // A child names each screen once, as its journal keeps a set, so counting names counts
        // seeds: lists of "A B" and "A" give A 2 and B 1. A seed that timed out before its list
        // adds nothing.
        var screens = visits.CountBy(screen => screen).OrderBy(screen => screen.Key, StringComparer.Ordinal);
        Console.WriteLine($"screens, and the seeds that saw each: {string.Join(", ", screens.Select(Format))}");
        Console.WriteLine($"clean_seeds: {seeds - failed.Count} of {seeds}");
        Console.WriteLine($"failed_seeds: {(failed.IsEmpty ? "none" : string.Join(' ', failed.Order()))}");
        return failed.IsEmpty ? 0 : 1;

        static string Format(KeyValuePair<string, int> screen) => $"{screen.Key} {screen.Value}";
    }

    private static string? PlayApart(int seed, int minutes, ConcurrentQueue<string> visits)
    {
        using var soak = new ChildProcess(
            Environment.ProcessPath!, ["soak", "--replay", $"{seed}", "--minutes", $"{minutes}"]);
        try
        {
            // A game that is slower than real time has hung.
            var patience = ChildProcess.Patience + TimeSpan.FromMinutes(minutes);
            Array.ForEach(soak.Await(VisitedLine, patience).Split(' '), visits.Enqueue);
            // A non-zero exit code is what marks the seed as failed; the error lines then carry
            // the fault and the actions before it.
            return soak.AwaitExit() == 0 ? null : string.Join('\n', soak.Errors);
        }
        catch (TimeoutException lost)
        {
            return $"It hung or crashed. {lost.Message}";
        }
    }
}
