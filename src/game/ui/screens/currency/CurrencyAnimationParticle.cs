using static Korvane.Common.AnalyticsManager;

namespace Korvane.PelorinRush;

/// <summary>A pooled coin or gem that bursts outwards and then homes in on its counter, ever faster.</summary>
public sealed class CurrencyAnimationParticle : Base
{
    private const float DriftRate = 4;
    private const float HomingAcceleration = 50;

    [SceneField] internal CurrencyType _currencyType;

    private Image _image = null!;
    private Vector3 _targetPosition;

    // What is left of the way outwards.
    private Vector3 _baseVelocity;

    // Canvas units a frame.
    private float _velocity;

    public void SetVelocity(Vector2 velocity) => _baseVelocity = new Vector3(velocity, 0);

    public void SetAlpha(float alpha) => _image.Color = Color.White.WithAlpha(alpha);

    protected override void OnCreate()
    {
        base.OnCreate();
        _image = Require<Image>();
        PausePanel.GamePaused.Add(ReturnToPool);
    }

    protected override void OnEnable()
    {
        _velocity = 0;
        _baseVelocity = Vector3.Zero;
        SetAlpha(1);
        _targetPosition = _currencyType == CurrencyType.Premium ? CurrencyLabel.HCPosition : CurrencyLabel.SCPosition;
    }

    protected override void OnUpdate()
    {
        // The homing speed counts in frames, and would carry on while time stands still.
        if (Time.Delta == 0)
        {
            return;
        }

        var drift = Vectors.Lerp(Vector3.Zero, _baseVelocity, DriftRate * Time.Delta);
        _baseVelocity -= drift;
        Transform.Position += drift;
        _velocity += HomingAcceleration * Time.Delta;

        var way = _targetPosition - Transform.Position;
        if (way.LengthSquared() < _velocity * _velocity)
        {
            ReturnToPool();
        }
        else
        {
            Transform.Position += way.Normalized() * _velocity;
        }
    }

    private void ReturnToPool() => ObjectPoolManager.DestroyPooled(Entity);
}
