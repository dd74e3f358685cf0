namespace Korvane.PelorinRush;

/// <summary>The page that shows the skins which coins can now buy.</summary>
public sealed class LevelUpRewardSkins : LevelUpPart
{
    [SceneField] internal Transform _container = null!;
    [SceneField] internal LevelSkinsUnlockedIcons _skinIcons = null!;

    public void SetSkins(IEnumerable<Reward> rewards)
    {
        Present(_container);
        _skinIcons.SetSkins(rewards);
    }
}
