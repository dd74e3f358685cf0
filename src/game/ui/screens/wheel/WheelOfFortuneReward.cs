namespace Korvane.PelorinRush;

/// <summary>A prize's icon and amount, on the disc or in the popup.</summary>
public sealed class WheelOfFortuneReward : Component
{
    private const float SwellSeconds = 0.5f;

    [SceneField] internal Image _rewardImage = null!;
    [SceneField] internal Label _rewardText = null!;

    /// <summary>The two looks that alternate round the ring.</summary>
    [SceneField] internal MaterialWithGrayOut[] _textMaterials = [];

    /// <summary>Only the popup's prize is ever doubled.</summary>
    [SceneField] internal ParticleSystem? _doubleParticle;

    public Transform RewardPosition => _rewardImage.Transform;

    public void SetReward(Reward reward, int material)
    {
        _rewardImage.Sprite = RewardManager.Instance.GetRewardImage(reward.type);
        _rewardImage.Enabled = _rewardImage.Sprite is not null;
        var (normal, grayedOut) = _textMaterials[material];
        _rewardText.Require<GrayOutText>().SetMaterial(normal, grayedOut);
        ShowAmount(reward);
    }

    /// <summary>Swells the amount, and lets it settle at twice its value. A skin's value is its name.</summary>
    public void DoubleReward(Reward reward) => new Sequence()
        .Append(_rewardText.Transform.TweenScale(2.5f, SwellSeconds).WithEase(Ease.InExpo))
        .AppendCallback(() =>
        {
            ShowAmount(reward.type is RewardType.Skin or RewardType.BoostersPack ? reward : reward.GetDoubled());
            _doubleParticle?.Play();
            WheelOfFortune.RewardGained.Invoke(reward);
        })
        .Append(_rewardText.Transform.TweenScale(1, SwellSeconds).WithEase(Ease.OutExpo));

    private void ShowAmount(Reward reward) => _rewardText.Text = RewardManager.Instance.GetRewardText(reward) ?? "";
}
