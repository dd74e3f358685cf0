namespace Korvane.PelorinRush;

/// <summary>Keeps the player's level in the label on its object.</summary>
public sealed class LevelLabel : Component
{
    public void UpdateLabel() => Require<Label>().SetNumber(QuestManager.Instance.Level.Level);

    protected override void OnCreate() => QuestManager.LevelUp.Add(_ => UpdateLabel());

    protected override void OnStart() => UpdateLabel();
}
