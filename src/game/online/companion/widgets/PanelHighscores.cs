namespace Korvane;

/// <summary>The companion panel's view after a run: the best distances and the best jumps.</summary>
public sealed class PanelHighscores : Component
{
    [SceneField] internal HighscoreList _scores = null!;
    [SceneField] internal HighscoreList _jumps = null!;

    public void SetActive(bool active) => Entity.SetActive(active);

    public void SetScoreHighscores(List<float> scores, int index) =>
        _scores.SetHighscores(scores, index, decimals: false);

    public void SetJumpHighscores(List<float> jumps, int index) => _jumps.SetHighscores(jumps, index, decimals: true);
}
