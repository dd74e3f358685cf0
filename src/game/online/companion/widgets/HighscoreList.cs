namespace Korvane;

/// <summary>The top three of a list, and the last run's place in it.</summary>
public sealed class HighscoreList : Component
{
    private const int Rows = 3;

    [SceneField] internal Highscore _highscore1 = null!;
    [SceneField] internal Highscore _highscore2 = null!;
    [SceneField] internal Highscore _highscore3 = null!;
    [SceneField] internal Highscore _playerScore = null!;

    /// <param name="values">The whole list, best first.</param>
    /// <param name="index">Where the run stands in it.</param>
    /// <param name="decimals">Whether the values show tenths.</param>
    public void SetHighscores(List<float> values, int index, bool decimals)
    {
        for (int i = 0; i < Rows; i++)
        {
            var row = GetHighscore(i + 1);
            row.Clear();
            if (i < values.Count)
            {
                row.SetHighscore(i + 1, values[i], decimals, animate: false);
            }

            if (i == index)
            {
                row.Animate();
            }
        }

        _playerScore.SetHighscore(index + 1, values[index], decimals, animate: true);
    }

    public Highscore GetHighscore(int i) => i switch
    {
        1 => _highscore1,
        2 => _highscore2,
        _ => _highscore3,
    };
}
