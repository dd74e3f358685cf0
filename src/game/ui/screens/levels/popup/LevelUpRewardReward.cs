/*
 * Presents a reward by its type: a currency writes its value in its own label, while a booster or
 * spin takes a picture, a name and perhaps a count. ShowOnly then leaves one of the three prizes
 * active and hands it to Present, which scales it up. A delayed call follows for currencies,
 * sending the flying coins or gems from the prize on show.
 */
using static Korvane.Common.AnalyticsManager;

namespace Korvane.PelorinRush;

/// <summary>The page that shows one reward: coins, gems, or a booster or spin.</summary>
public sealed class LevelUpRewardReward : LevelUpPart
{
    private const float FlyInDelay = 0.7f;

    [SceneField] internal Entity _softCurrency = null!;
    [SceneField] internal Entity _hardCurrency = null!;
    [SceneField] internal Entity _booster = null!;
    [SceneField] internal Label _softCurrencyValue = null!;
    [SceneField] internal Label _hardCurrencyValue = null!;
    [SceneField] internal Label _boosterName = null!;
    [SceneField] internal Label _boosterCount = null!;
    [SceneField] internal Image _boosterImage = null!;

    private Reward _currentReward;

    /// <summary>
    /// Doubles as the test for a currency: null means that the reward has no amount label and
    /// nothing to fly.
    /// </summary>
    private Label? CurrencyValue => _currentReward.type switch
    {
        RewardType.SoftCurrency => _softCurrencyValue,
        RewardType.HardCurrency => _hardCurrencyValue,
        _ => null,
    };

    public void ShowReward(Reward reward)
    {
        _currentReward = reward;
        if (CurrencyValue is { } value)
        {
            value.Text = reward.value;
            // Only the two currencies reach this line, so whatever is not hard is soft.
            ShowOnly(reward.type == RewardType.HardCurrency ? _hardCurrency : _softCurrency);
        }
        else if (reward.type is not (RewardType.BoostersPack or RewardType.Skin))
        {
            ShowBooster(reward);
        }

        // Runs for every type, but AddCurrencyAnimation does nothing when CurrencyValue is null.
        // It reads _currentReward when it fires, not the reward passed here.
        Timer.InvokeDelayed(FlyInDelay, AddCurrencyAnimation);
        Entity.SetActive(true);
    }

    public void AddCurrencyAnimation()
    {
        if (CurrencyValue?.Transform.Parent is { } source)
        {
            CurrencyAnimation.Instance.RewardAdded(_currentReward, source);
        }
    }

    private void ShowBooster(Reward reward)
    {
        if (RewardIcon.ShowCount(_boosterCount, reward))
        {
            // Present takes 0.5 seconds to grow the prize, so this delay starts the count as the
            // prize reaches full size. A single item has its label hidden and needs no tween.
            _boosterCount.Transform.TweenScale(1, 0.5f).From(Vector3.Zero).WithDelay(0.5f).WithEase(Ease.OutBack);
        }

        _boosterImage.Sprite = RewardManager.Instance.GetRewardImage(reward.type);
        _boosterName.Text = RewardManager.Instance.GetRewardName(reward.type);
        ShowOnly(_booster);
    }

    private void ShowOnly(Entity prize)
    {
        // Activates the prize before Present starts to scale it, and hides the other two left from
        // an earlier reward.
        Array.ForEach([_softCurrency, _hardCurrency, _booster], each => each.SetActive(each == prize));
        Present(prize.Transform);
    }
}
