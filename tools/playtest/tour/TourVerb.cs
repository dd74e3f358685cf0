/*
 * Builds the "tour" command and runs its chapters one after another. Each chapter plays inside
 * Isolated.Run with a Tour of its own, which takes the pictures and gathers faults in the texts. A
 * chapter that loses its way is reported and counted, and the rest still play.
 */
using System.CommandLine;

namespace Korvane.PelorinRush.Playtest;

/// <summary>Plays its way to every screen and notable moment, and saves a picture of each.</summary>
internal static class TourVerb
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var language = new Option<string>("--language")
        {
            Description = "The machine's language, such as de or zh-Hans.",
            DefaultValueFactory = _ => "en",
        };
        var chapters = new Option<string[]>("--chapter")
        {
            Description = "Play only these chapters.",
            AllowMultipleArgumentsPerToken = true,
        };
        // A misspelt chapter is refused while the arguments are parsed, before Chapter.Named could
        // fail to find it.
        chapters.AcceptOnlyFromAmong(Chapter.Names);

        var verb = new Command("tour", "Photographs every screen and notable moment.") { folder, language, chapters };
        // The pattern needs at least one element, so a missing or empty list means every chapter.
        // The number that Run returns becomes the exit code: 0 when no chapter failed, 2 when two
        // did.
        verb.SetAction(given => Run(
            given.GetValue(chapters) is [_, ..] chosen ? chosen : Chapter.Names,
            given.GetRequiredValue(folder),
            given.GetRequiredValue(language)));
        return verb;
    }

    /// <returns>How many chapters lost their way.</returns>
    private static int Run(string[] chapters, string folder, string language)
    {
        Directory.CreateDirectory(folder);
        return chapters.Count(chapter => !TryPlay(chapter, folder, language));
    }

    private static bool TryPlay(string chapter, string folder, string language)
    {
        try
        {
            Isolated.Run(() =>
            {
                // The path is a prefix, not a folder: the first picture of "wheel" becomes
                // wheel-01-name.png.
                using var tour = new Tour(Path.Combine(folder, chapter), language);
                Chapter.Named(chapter).Play(tour);
                // Faults are printed only if the chapter plays to its end, and do not make it
                // count as failed.
                foreach (var fault in tour.Faults)
                {
                    Console.WriteLine($"  {fault}");
                }
            });
            return true;
        }
        catch (Exception problem) when (problem is TimeoutException or InvalidOperationException)
        {
            // Only timeouts and invalid operations count as losing the way. Any other exception
            // passes through and ends the whole tour.
            Console.Error.WriteLine($"The chapter '{chapter}' lost its way. {problem}");
            return false;
        }
    }
}
