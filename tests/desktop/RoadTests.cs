/*
 * Plays one returning player's way through the real window, from title to score and into a second
 * round. Each step repeats its keys or clicks until the game logs the expected event, so no step
 * depends on the machine's speed.
 */
namespace Korvane.Tests.Desktop;

public class RoadTests
{
    private const string ClickPause = "mousemove --window %1 54 54 click 1";
    private const string ClickPlayAgain = "mousemove --window %1 780 632 click 1";

    [Fact]
    public void A_returning_player_gets_from_the_title_to_the_score_and_plays_again()
    {
        using var desktop = Desktops.OpenOrSkip();
        FinishTheTutorial(desktop.DataFolder);
        using var game = desktop.StartGame();
        desktop.AwaitEvent("should_show_ad");

        Repeat(desktop, "windowfocus key Return", until: "game_start");
        // The short sleep gives the pause screen time to open before q is pressed.
        Repeat(desktop, $"{ClickPause} sleep 0.3 key q", until: "GameOver");
        // The first round has already logged one game_start, so only a second one proves the
        // replay.
        Repeat(desktop, ClickPlayAgain, until: "game_start", times: 2);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Saves the tutorial as finished from a launch inside the test process, which ends before the
    /// real game starts on the same folder.
    /// </summary>
    private static void FinishTheTutorial(string dataFolder)
    {
        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(dataFolder);
            TutorialManager.Instance.GetAllInChildren<TutorialSequence>(includeInactive: true)
                .ForEach(sequence => sequence.SaveSequenceProgress());
        });
        // Events logged by that launch would otherwise satisfy the waits meant for the real game.
        File.Delete(Path.Combine(dataFolder, AnalyticsFile.FileName));
    }

    // However slow the machine, the screen is ready for one of the tries.
    private static void Repeat(VirtualDesktop desktop, string commands, string until, int times = 1) =>
        desktop.AwaitEvent(until, times, meanwhile: () => desktop.Do($"{commands} sleep 0.3"));
}
