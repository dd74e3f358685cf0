/*
 * Plays the same numbered seeds with three kinds of player and prints how far each gets. Create
 * binds the two options to Run, which calls Play once for each player. Play prints its table,
 * medians and causes of death before it returns the reports, so the three summary counts come
 * last.
 */
using System.CommandLine;

namespace Korvane.PelorinRush.Playtest;

/// <summary>Plays a first run on each of many seeds, with each kind of player, and reports.</summary>
internal static class BalanceVerb
{
    private const int GoodRunMetres = 1000;
    private const int IdleMetres = 300;

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "Runs to play.", DefaultValueFactory = _ => 10 };
        var limit = new Option<int>("--metres") { Description = "Longest run.", DefaultValueFactory = _ => 2000 };
        var command = new Command("balance", "Reports how far a bot, and doing nothing, get.") { seeds, limit };
        command.SetAction(result => Run(result.GetValue(seeds), result.GetValue(limit)));
        return command;
    }

    private static void Run(int seeds, int limit)
    {
        var bot = Play(Player.Bot, seeds, limit);
        var careful = Play(Player.Careful, seeds, limit);
        var idle = Play(Player.Idle, seeds, limit);
        Console.WriteLine($"bot_past_{GoodRunMetres}m: {bot.Count(run => run.Metres >= GoodRunMetres)} of {seeds}");
        // A run without a killer counts as alive at the limit.
        Console.WriteLine($"careful_alive_at_{limit}m: {careful.Count(run => run.Killer is null)} of {seeds}");
        Console.WriteLine($"idle_dead_before_{IdleMetres}m: {idle.Count(run => run.Metres < IdleMetres)} of {seeds}");
    }

    private static RunReport[] Play(Player who, int seeds, int limit)
    {
        string player = who.ToString().ToLowerInvariant();
        // Up to four runs go at once, yet AsOrdered keeps the reports in seed order, so index + 1
        // below is the seed.
        RunReport[] runs = [.. Enumerable.Range(1, seeds).AsParallel().AsOrdered().WithDegreeOfParallelism(4)
            .Select(seed => RunReport.Play(seed, who, limit))];
        Console.WriteLine($"{player,-7} seed  metres  seconds  coins  rushes  leaps  dashes  killed by");
        foreach (var (index, run) in runs.Index())
        {
            Console.WriteLine(
                $"{index + 1,12}{run.Metres,8}{run.Seconds,9:0}{run.Coins,7}"
                + $"{run.GoldRushes,8}{run.Leaps,7}{run.Dashes,8}  {run.Killer ?? "-"}");
        }

        // OfType drops the null killers, so these counts can add up to less than the number of
        // runs.
        var deaths = runs.Select(run => run.Killer).OfType<string>().CountBy(killer => killer)
            .OrderByDescending(cause => cause.Value)
            .Select(cause => $"{cause.Key} {cause.Value}");
        Console.WriteLine($"{player}_metres_median: {Median(runs, run => run.Metres)}");
        Console.WriteLine($"{player}_coins_median: {Median(runs, run => run.Coins)}");
        Console.WriteLine($"{player}_deaths: {string.Join(", ", deaths)}");
        Console.WriteLine();
        return runs;
    }

    /// <summary>
    /// With an even count this is the upper of the two middle values: 10 runs give index 5, the
    /// sixth smallest. No runs give 0.
    /// </summary>
    private static int Median(RunReport[] runs, Func<RunReport, int> figure) =>
        runs.Select(figure).Order().ElementAtOrDefault(runs.Length / 2);
}
