/*
 * Opening the screen asks for the leaderboard afresh, reports the visit and leaves any username
 * prompt to SetUsernameManager.
 */
namespace Korvane.PelorinRush;

/// <summary>The menu's leaderboard screen.</summary>
public sealed class HighscoresPanel : Panel
{
    [SceneField] internal ServerHighscoreList _list = null!;

    public override void OnOpen()
    {
        base.OnOpen();
        _list.Refresh();
        AnalyticsManager.Instance.ScreenVisit("Highscores");
        SetUsernameManager.ShowIfNeeded();
    }
}
