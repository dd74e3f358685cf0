namespace Korvane.PelorinRush;

/// <summary>The dolphin's speed factor over distance: logarithmic, and frozen while the tutorial teaches.</summary>
internal sealed class AccelerationCurve
{
    private readonly float _logOffsetX;
    private readonly float _logOffsetY;
    private readonly float _logMultiply;
    private float _accelerationOffset;
    private float? _accelerationPausePoint;

    public AccelerationCurve(GameplayConfig config)
    {
        _logOffsetY = config.accelerationFlatness;
        _logOffsetX = MathF.Exp(config.accelerationFlatness) - 1;
        _logMultiply = (config.estimatedAcceleration - 1)
            / (MathF.Log(config.estimatedDistance + _logOffsetX) - _logOffsetY);
    }

    /// <summary>How far the speed factor has grown above 1 after this many metres.</summary>
    public float GrowthAt(float metres)
    {
        float counted = (_accelerationPausePoint ?? metres) - _accelerationOffset;
        return counted <= 0 ? 0 : (MathF.Log(counted + _logOffsetX) - _logOffsetY) * _logMultiply;
    }

    public void Pause(float metres)
    {
        Resume(metres);
        _accelerationPausePoint = metres;
    }

    /// <summary>Goes on from where the curve stopped, leaving out the metres swum meanwhile.</summary>
    public void Resume(float metres)
    {
        if (_accelerationPausePoint is { } pausePoint)
        {
            _accelerationOffset += metres - pausePoint;
            _accelerationPausePoint = null;
        }
    }

    public void Restart() => _accelerationOffset = 0;
}
