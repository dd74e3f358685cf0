namespace Korvane.PelorinRush;

/// <summary>A row of the quest summary, which waits hidden for its turn.</summary>
public sealed class CompletedQuestElement : Base
{
    [SceneField] public Transform Checkmark = null!;

    /// <summary>Where the coins fly from.</summary>
    public Vector2 RewardPosition => Require<QuestView>().RewardAmount.Transform.Parent!.Position.AsVector2();

    public void Show(QuestImplementation quest, Transform parent)
    {
        if (Transform.Parent != parent)
        {
            Transform.SetParent(parent, keepWorld: false);
        }

        Require<QuestView>().Show(quest);
        Checkmark.Entity.SetActive(false);
        Entity.SetActive(true);
    }

    public void SetSlider(int goal, int current) => Require<QuestView>().SetSlider(goal, current);

    /// <summary>Shows the checkmark, and gives its punch, paused.</summary>
    public Tween TweenCheckmark()
    {
        Checkmark.Entity.SetActive(true);
        return Checkmark.Punch(0.2f, 0.3f).Paused();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Entity.SetActive(false);
    }
}
