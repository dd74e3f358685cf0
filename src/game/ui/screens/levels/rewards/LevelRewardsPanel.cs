namespace Korvane.PelorinRush;

/// <summary>The screen that shows what the coming levels bring.</summary>
public sealed class LevelRewardsPanel : Panel
{
    [SceneField] internal Label _level = null!;

    protected override void OnEnable() => _level.SetNumber(QuestManager.Instance.Level.Level);
}
