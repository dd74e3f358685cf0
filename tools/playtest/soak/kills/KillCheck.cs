/*
 * Starts and kills the game again and again over one data folder, with Hoarder hooked in to save
 * without rest and print each save's counts. Each start checks what was loaded against the last
 * save reported before the previous kill. Run returns when enough kills have left a save half
 * done, and throws if progress is lost or the kills miss too often.
 */
namespace Korvane.PelorinRush.Playtest;

/// <summary>Kills the shipped program during a save, and finds that save or the one before at its next start.</summary>
internal static class KillCheck
{
    private const int MostMissesPerKill = 20;

    /// <param name="times">Only kills that leave a save visibly half done count.</param>
    /// <param name="report">Hears of each kill.</param>
    /// <exception cref="SoakFailure">Progress was lost.</exception>
    public static void Run(int times, TextWriter report)
    {
        using var desktop = new VirtualDesktop();
        string hook = typeof(Hoarder).Assembly.Location;
        string? lastSaved = null;
        for (int kills = 0, landed = 0; ; kills++)
        {
            using var game = desktop.StartGame(environment: ("DOTNET_STARTUP_HOOKS", hook));
            string loaded = game.Await(Hoarder.Loaded);
            SoakFailure.Unless(
                lastSaved is null || IsSameSaveOrNext(loaded, lastSaved),
                $"Progress was lost: {lastSaved} was saved, and {loaded} loaded.");
            SoakFailure.Unless(Directory.GetFiles(desktop.DataFolder, "*.damaged*") is [], "A save was damaged.");
            // Tested only after the checks above, so the last kill that counts is verified by one
            // more start.
            if (landed == times)
            {
                game.Kill();
                report.WriteLine($"kills_in_a_save: {landed} of {kills}, with no progress lost");
                return;
            }

            // For 5 wanted kills, up to 100 may be made before this gives up.
            SoakFailure.Unless(kills < times * MostMissesPerKill, "The kills keep missing the saves.");
            lastSaved = KillWhileSaving(game);
            string? traces = HalfDone(desktop.DataFolder);
            landed += traces is null ? 0 : 1;
            report.WriteLine($"killed after saving {lastSaved}: {traces ?? "missed"}");
        }
    }

    private static string KillWhileSaving(ChildProcess game)
    {
        string first = game.Await(Hoarder.Saved);
        Thread.Sleep(Random.Shared.Next(5, 60));
        // The latest report among the killed game's lines wins, cut from "saved 120 7" to "120 7";
        // if there is none, the one already awaited stands.
        return game.Kill().LastOrDefault(line => line.StartsWith(Hoarder.Saved, StringComparison.Ordinal))
            ?[Hoarder.Saved.Length..].Trim() ?? first;
    }

    private static string? HalfDone(string folder)
    {
        // A leftover temporary file is looked for first, then a data file that differs from its
        // second copy; null means the kill fell between saves.
        if (Directory.GetFiles(folder, "*.dat.tmp") is [var unfinished, ..])
        {
            return $"{Path.GetFileName(unfinished)} left with {new FileInfo(unfinished).Length} bytes";
        }

        return Directory.GetFiles(folder, "*Data.dat")
            .Where(file => !File.ReadAllBytes(file).SequenceEqual(File.ReadAllBytes($"{file}.bak")))
            .Select(file => $"{Path.GetFileName(file)} ahead of its second copy")
            .FirstOrDefault();
    }

    private static IEnumerable<int> Counts(string progress) => progress.Split(' ').Select(int.Parse);

    /// <summary>
    /// A kill can land after a save reached the disk but before its report, so each count may be
    /// one ahead: after "120 7", "121 7" passes, while "119 7" and "122 7" fail.
    /// </summary>
    private static bool IsSameSaveOrNext(string loaded, string saved) =>
        Counts(loaded).Zip(Counts(saved)).All(count => count.First - count.Second is 0 or 1);
}
