/*
 * Puts the ranking board on a card, with Play and Back around it. The panel and the board must
 * share one ServerHighscoreList: the panel creates it, and Ranking.Board fills in its fields.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The server's top players, opened from the menu.</summary>
public static class LeaderboardScreen
{
    public static Panel Create()
    {
        var panel = new HighscoresPanel { _list = new ServerHighscoreList() };
        return ScreenOf(panel,
            HazySea(),
            Card(Ranking.Width + 70, 608,
                Ranking.Board(panel._list, 512).At(0, -14),
                Ribbon(Caption("leaderboard_header", 44), 560).At(Alignment.Top, 0, -6))
                .At(0, -4).With(new PanelTween()),
            MainButton("play", 400, 112).At(0, -378).With(new StartGameButton()),
            BackButton().Opens<MainMenuPanel>(),
            Wallet.Corner());
    }
}
