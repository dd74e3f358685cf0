namespace Korvane.PelorinRush;

/// <summary>Keeps the player's level in the label on its object.</summary>
public sealed class LevelLabel : Component
{
    private Label _scoreText = null!;

    public void UpdateLabel() => _scoreText.SetNumber(QuestManager.Instance.Level.Level);

    protected override void OnCreate()
    {
        _scoreText = Require<Label>();
        QuestManager.LevelUp.Add(_ => UpdateLabel());
    }

    protected override void OnStart() => UpdateLabel();
}
