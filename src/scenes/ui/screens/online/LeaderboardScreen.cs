using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The server's top players, opened from the menu.</summary>
public static class LeaderboardScreen
{
    public static Panel Create()
    {
        var panel = new HighscoresPanel { _list = new ServerHighscoreList() };
        return ScreenOf(panel,
            Dimmer().Tinted(Palette.Haze).With(new SwimmerStandIn()),
            Dialog("leaderboard_header", 1000, 608, Ranking.Board(panel._list, 930, 512).At(0, -14)).At(0, 2),
            MainButton("play", 400, 112).At(0, -376).With(new StartGameButton()),
            BackButton().Opens<MainMenuPanel>(),
            Wallet.Corner());
    }
}
