namespace Korvane.PelorinRush;

/// <summary>The page that shows the new level.</summary>
public sealed class LevelUpRewardLevel : LevelUpPart
{
    [SceneField] internal Transform _container = null!;
    [SceneField] internal Label _levelValue = null!;

    public void ShowLevel(int level)
    {
        _levelValue.SetNumber(level);
        Present(_container);
    }
}
