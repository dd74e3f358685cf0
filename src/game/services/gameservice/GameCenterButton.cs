namespace Korvane.UI;

/// <summary>The game service's windows, as actions for a scene to bind buttons to.</summary>
public sealed class GameCenterButton : Component
{
    public void Click()
    {
    }

    public void OpenAchivements() => GameCenterManager.Instance.ShowAchievementsWindow();

    public void OpenLeaderboards() => GameCenterManager.Instance.ShowLeaderboardWindow();
}
