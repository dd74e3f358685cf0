namespace Korvane.PelorinRush;

/// <summary>The leaderboard that takes the place of the score on the game-over screen.</summary>
public sealed class GameOverHighscoresPanel : Base
{
    public void Init() => Close();

    public void Open()
    {
        // AHEAD online: _list.Refresh() before, SetUsernameManager.ShowIfNeeded() after.
        Entity.SetActive(true);
    }

    public void Close() => Entity.SetActive(false);
}
