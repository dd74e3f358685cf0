/*
 * Opens the settings and then the credits from there, waiting for each panel before its picture,
 * in a game that is joined to a test server at launch.
 */
namespace Korvane.PelorinRush.Playtest;

/// <summary>The settings and the credits.</summary>
internal sealed class SettingsChapter : Chapter
{
    public override void Play(Tour tour)
    {
        using var server = new TestServer();
        using var game = GameDriver.Launch(adjust: server.Join);
        game.ClickWhenReady("Settings");
        game.ClickWhenReady("settings_vibration");
        game.WaitFor<SettingsPanel>();
        tour.Snap("switches");
        game.ClickOn("settings_show");
        game.WaitFor<CreditsPanel>();
        tour.Snap("credits");
    }
}
