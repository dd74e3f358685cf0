using static Korvane.Common.AnalyticsManager;

namespace Korvane.PelorinRush;

/// <summary>Counts smoothly to each new balance. Gained coins or gems fly to the "Image" of the last one made.</summary>
public sealed class CurrencyLabel : Component
{
    public const float TweenDuration = 1;

    [SceneField] public CurrencyType currencyType;

    private Label _scoreText = null!;
    private ValueTween<int> _tweenTo = null!;

    /// <summary>Where gained gems fly: the icon of the gem counter made last.</summary>
    public static Vector3 HCPosition { get; private set; }

    /// <summary>Where gained coins fly: the icon of the coin counter made last.</summary>
    public static Vector3 SCPosition { get; private set; }

    /// <summary>The number that is shown.</summary>
    public int Coins
    {
        get;
        set => _scoreText.SetNumber(field = value);
    }

    public int GetCoins() => Coins;

    public void SetCoins(int value) => Coins = value;

    public void SetScoreWithTweening(int value) => _tweenTo.ChangeEnd(value);

    protected override void OnCreate()
    {
        _scoreText = GetInChildren<Label>()!;
        bool isGems = currencyType == CurrencyType.Premium;
        if (Transform.Find("Image") is { } icon)
        {
            PublishTarget(isGems, icon.Position);
        }

        Coins = isGems ? CurrencyManager.Instance.HardCurrencyValue : CurrencyManager.Instance.SoftCurrencyValue;
        _tweenTo = Tween.To(GetCoins, SetCoins, Coins, TweenDuration).KeepAlive().Paused();
        (isGems ? CurrencyManager.HardCurrencyChanged : CurrencyManager.SoftCurrencyChanged).Add(SetScoreWithTweening);
    }

    private static void PublishTarget(bool isGems, Vector3 position)
    {
        if (isGems)
        {
            HCPosition = position;
        }
        else
        {
            SCPosition = position;
        }
    }
}
