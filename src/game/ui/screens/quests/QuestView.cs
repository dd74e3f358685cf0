namespace Korvane.PelorinRush;

/// <summary>What every row of a quest shows: the task, how far it has come, and what it pays.</summary>
public sealed class QuestView : Component
{
    [SceneField] public Label Description = null!;
    [SceneField] public Label ProgressLabel = null!;
    [SceneField] public Image ProgressSlider = null!;
    [SceneField] public Label RewardAmount = null!;

    public void Show(QuestImplementation quest)
    {
        Description.Text = quest.ToString();
        SetSlider(quest.GoalProgress, quest.CurrentProgress);
        RewardAmount.Text = quest.Specification.reward;
    }

    public void SetSlider(int goal, int current)
    {
        ProgressLabel.Text = FormattableString.Invariant($"{current}/{goal}");
        ProgressSlider.Fill = (float)current / goal;
    }
}
