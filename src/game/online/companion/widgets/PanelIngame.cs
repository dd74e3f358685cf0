namespace Korvane;

/// <summary>The companion panel's view of a run in progress.</summary>
public sealed class PanelIngame : Component
{
    [SceneField] internal Label _score = null!;
    [SceneField] internal Label _highJump = null!;
    [SceneField] internal Label _energy = null!;
    [SceneField] internal Image _energyBar = null!;

    private Tween? _pulse;

    public void SetActive(bool active) => Entity.SetActive(active);

    public void SetScore(int score) => _score.SetNumber(score, "M");

    public void SetHighJump(float value, bool pulse)
    {
        _highJump.SetMetres(value, decimals: true);
        if (pulse)
        {
            // A pulse that began in the middle of another would leave the label enlarged for good.
            _pulse?.Kill();
            _highJump.Transform.LocalScale = Vector3.One;
            _pulse = _highJump.Transform.TweenScale(1.25f, 0.5f).WithEase(Ease.InOutSine).WithLoops(2, LoopKind.Yoyo);
        }
    }

    public void SetEnergy(float value)
    {
        _energy.SetNumber((int)(value * 100), "%");
        _energyBar.Fill = Scalar.Clamp01(value);
    }
}
