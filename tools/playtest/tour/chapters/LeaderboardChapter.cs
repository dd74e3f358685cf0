/*
 * Fills a test server with rivals, plays a run, tries difficult names on the name screen, and
 * photographs the leaderboard after the run, from the menu and once the server has stopped.
 */
namespace Korvane.PelorinRush.Playtest;

/// <summary>The leaderboard of a busy server, in the menu and after a run, and what is left of it offline.</summary>
internal sealed class LeaderboardChapter : Chapter
{
    private static readonly string?[] Rivals =
        ["Marina", "Captain Splash", "Волна", "Bartholomew Barnacle", null, new('W', 20), "Finn", "Otto"];

    public override void Play(Tour tour)
    {
        using var server = new TestServer();
        // The 8 names go round three times, so names repeat and three players have null. Scores
        // fall steeply: 24,000, then 6,000, down to 41 at place 24.
        for (var place = 1; place <= 24; place++)
        {
            server.AddPlayer(Rivals[(place - 1) % Rivals.Length], 24_000 / (place * place));
        }

        using var game = GameDriver.Launch(adjust: server.Join);
        game.BeginRun();
        game.PlayTo(metres: 150, new Bot());
        game.Die();
        game.DeclineContinue();
        game.WaitForScore();
        game.ClickOn("GameOverPanel/menu_ranks");
        game.WaitFor<SetUsernamePanel>();
        tour.Snap("name");
        game.Type("بهرام");
        tour.Snap("name-persian");
        game.Type("\U0001F469\u200D\U0001F4BB");
        tour.Snap("name-emoji");
        // The accent is a combining mark after the e, not a single character.
        game.TypeName("Zoe\u0308");
        tour.Snap("name-accent");
        game.TypeName("Pe");
        tour.Snap("name-too-short");
        // U+200D is a zero-width joiner, here with nothing after it to join. Backspace follows,
        // before the rest of the name is typed.
        game.Type("l\u200D");
        tour.Snap("name-joining-nothing");
        game.Press(Key.Backspace);
        game.Type("orin");
        game.Press(Key.Enter);
        game.Run(0.6f);
        tour.Snap("name-saved");
        game.Press(Key.Enter);
        game.Run(2);
        tour.Snap("after-a-run");

        game.OpenMenu();
        game.OpenLeaderboard();
        game.ScrollOn("HighscoresPanel/Scrolling", 30);
        game.Run(2);
        tour.Snap("top");

        server.Stop();
        // The game notices the loss only as it runs, so the picture waits until it reports no
        // connection.
        game.RunUntil(() => !NetworkManager.Instance.HasNetworkConnection);
        game.Run(1);
        tour.Snap("offline");
    }
}
