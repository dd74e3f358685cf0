namespace Korvane.PelorinRush;

/// <summary>The picture of a booster or a spin on its object, and a count below it if there are several.</summary>
public sealed class RewardIcon : Component
{
    public void SetReward(Reward reward)
    {
        ShowCount(GetInChildren<Label>(includeInactive: true)!, reward);
        var image = Require<Image>();
        image.Sprite = RewardManager.Instance.GetRewardImage(reward.type);
        if (image.Sprite is { Size: var size } && Transform.Parent is RectTransform row)
        {
            this.RectTransform.Width = row.Height * size.X / size.Y;
        }
    }

    /// <summary>Writes "3x", or hides the label for a single one. Says whether it shows.</summary>
    internal static bool ShowCount(Label label, Reward reward)
    {
        bool isSeveral = reward.type != RewardType.BoostersPack && reward.Amount > 1;
        label.Text = reward.value + "x";
        label.Entity.SetActive(isSeveral);
        return isSeveral;
    }
}
