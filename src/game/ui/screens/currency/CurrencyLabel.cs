using static Korvane.Common.AnalyticsManager;

namespace Korvane.PelorinRush;

/// <summary>Counts smoothly to each new balance. Gained coins or gems fly to its child "Image".</summary>
public sealed class CurrencyLabel : Component
{
    public const float TweenDuration = 1;

    // Screens keep their counters in different places, so the target is the one that came into view last.
    private static readonly List<CurrencyLabel> Shown = [];

    [SceneField] public CurrencyType currencyType;

    private Label _scoreText = null!;
    private Transform? _icon;
    private ValueTween<int> _tweenTo = null!;

    public static Vector3 HCPosition => PositionOf(CurrencyType.Premium);

    public static Vector3 SCPosition => PositionOf(CurrencyType.Soft);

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
        _icon = Transform.Find("Image");

        bool isGems = currencyType == CurrencyType.Premium;
        Coins = isGems ? CurrencyManager.Instance.HardCurrencyValue : CurrencyManager.Instance.SoftCurrencyValue;
        _tweenTo = Tween.To(GetCoins, SetCoins, Coins, TweenDuration).KeepAlive().Paused();
        (isGems ? CurrencyManager.HardCurrencyChanged : CurrencyManager.SoftCurrencyChanged).Add(SetScoreWithTweening);
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    private static Vector3 PositionOf(CurrencyType type) => Foremost(type)?._icon?.Position ?? Vector3.Zero;

    private static CurrencyLabel? Foremost(CurrencyType type)
    {
        for (int i = Shown.Count - 1; i >= 0; i--)
        {
            if (Shown[i].currencyType == type)
            {
                return Shown[i];
            }
        }

        return null;
    }
}
