/*
 * Wires the two buttons to GameCenterManager's windows and records a screen visit for each click.
 */
namespace Korvane.PelorinRush;

/// <summary>The title screen's way to the game service: achievements and the best distance.</summary>
public sealed class GameCentersPopup : Panel
{
    [SceneField] internal Button _achievementsButton = null!;
    [SceneField] internal Button _leaderboardsButton = null!;

    public override void Initialize(PanelManager? panelManager)
    {
        base.Initialize(panelManager);
        // Handlers add up, so a second Initialize would make one click open and record twice.
        _achievementsButton.Clicked += OpenAchievements;
        _leaderboardsButton.Clicked += OpenLeaderBoards;
    }

    public void OpenAchievements()
    {
        GameCenterManager.Instance.ShowAchievementsWindow();
        // Recorded even when a signed-out player gets the sign-in instead.
        AnalyticsManager.Instance.ScreenVisit("Achievements");
    }

    public void OpenLeaderBoards()
    {
        GameCenterManager.Instance.ShowLeaderboardWindow();
        AnalyticsManager.Instance.ScreenVisit("Leaderboard");
    }
}
