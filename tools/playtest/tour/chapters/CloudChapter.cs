/*
 * Launches a game that shares its server and profile folder with an earlier one, then photographs
 * the settings signed out, the name screen, and each step of syncing after signing in.
 */
namespace Korvane.PelorinRush.Playtest;

/// <summary>The settings' way to the cloud save, on a second device, and to the player's name.</summary>
internal sealed class CloudChapter : Chapter
{
    public override void Play(Tour tour)
    {
        using var server = new TestServer();
        using var profile = new TempFolder();
        // Both launches go through this, so they meet on the same server and in the same folder.
        LaunchOptions Shared(LaunchOptions options) => server.Join(options) with { ProfileFolder = profile.Path };
        using var game = LaunchSecondDevice(Shared);

        game.ClickWhenReady("Settings");
        game.WaitFor<SettingsPanel>();
        tour.Snap("signed-out");
        game.ClickOn("settings_change");
        game.WaitFor<SetUsernamePanel>();
        tour.Snap("name");
        game.Press(Key.Escape);
        game.ClickWhenReady("SettingsPanel/Back");

        game.SignIn();
        game.ClickWhenReady("Settings");
        game.ClickWhenReady("SyncDevice");
        game.Run(0.6f);
        tour.Snap("choice");
        // The first Enter accepts the choice and brings up the warning; the second accepts that
        // and starts the sync.
        game.Press(Key.Enter);
        game.Run(0.3f);
        tour.Snap("warning");
        game.Press(Key.Enter);
        game.Run(0.6f);
        tour.Snap("synced");
    }

    private static GameDriver LaunchSecondDevice(Func<LaunchOptions, LaunchOptions> shared)
    {
        // The first game signs in and is disposed before the second launches.
        Isolated.Run(() =>
        {
            using var first = GameDriver.Launch(adjust: shared);
            first.SignIn();
        });
        return GameDriver.Launch(adjust: shared);
    }
}
