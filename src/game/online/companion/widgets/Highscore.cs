/*
 * Shows a place and a length in one row, with an optional count-up and a pulsing background.
 * SetHighscore stores the value or starts a tween on it, and OnLateUpdate writes the current value
 * to the label each frame, which is what makes the count-up visible. HighscoreList calls Clear
 * before it refills a row, then Animate on the row of the last run.
 */
namespace Korvane;

/// <summary>One row of a <see cref="HighscoreList"/>.</summary>
public sealed class Highscore : Component
{
    [SceneField] internal Label _order = null!;
    [SceneField] internal Label _value = null!;
    [SceneField] internal Entity _background = null!;

    private Tween _tween = null!;
    private Tween? _countUp;
    private float _currentValue;
    private bool _decimals;

    public void SetHighscore(int order, float value, bool decimals, bool animate)
    {
        _order.SetNumber(order, ".");
        _decimals = decimals;
        _currentValue = animate ? 0 : value;
        // A count-up still running from an earlier call would go on overwriting the new value.
        _countUp?.Kill();
        if (animate)
        {
            _countUp = Tween.To(() => _currentValue, shown => _currentValue = shown, value, 1).WithEase(Ease.InOutSine);
        }

        Entity.SetActive(true);
    }

    public void Clear()
    {
        _background.SetActive(false);
        _tween.Rewind();
        Entity.SetActive(false);
    }

    public void Animate()
    {
        _background.SetActive(true);
        _tween.Restart();
    }

    protected override void OnCreate() => _tween = _background.Transform.TweenScale(new Vector3(1, 1.2f, 1), 0.5f)
        .WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopKind.Yoyo).Paused();

    protected override void OnLateUpdate() => _value.SetMetres(_currentValue, _decimals);
}
