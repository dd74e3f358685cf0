/*
 * Photographs the title, its quit prompt, the main menu and a tip in turn. Escape dismisses the
 * prompt before the menu is opened.
 */
namespace Korvane.PelorinRush.Playtest;

/// <summary>The title screen and the main menu.</summary>
internal sealed class MenuChapter : Chapter
{
    public override void Play(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.Run(1);
        tour.Snap("title");

        game.ClickOn("Quit");
        game.Run(0.6f);
        tour.Snap("quit");
        game.Press(Key.Escape);

        game.OpenMenu();
        tour.Snap("main");

        game.ClickOn("Tip");
        game.Run(0.5f);
        tour.Snap("tip");
    }
}
