namespace Korvane.PelorinRush;

/// <summary>The leaderboard that takes the place of the score on the game-over screen.</summary>
public sealed class GameOverHighscoresPanel : Base
{
    [SceneField] internal ServerHighscoreList _list = null!;

    public void Init() => Close();

    public void Open()
    {
        _list.Refresh();
        Entity.SetActive(true);
        SetUsernameManager.ShowIfNeeded();
    }

    public void Close() => Entity.SetActive(false);
}
